/*
 * Shows one ring of the bonus end with its multiplier, and holds the label still while the ring
 * turns with the tower. Setup gives the ring its value and colours, and Initialize records where
 * the label stands. From then on each late update puts the label back there, so Initialize has to
 * run once the ring is in its final place. Highlight and the first contact only add effects.
 */
namespace Spirel;

/// <summary>A ring of the bonus end. Its label stays where the player can read it, however the tower turns.</summary>
public sealed class BonusEndPlatformView : GamePlatformView, IContactHandler
{
    private const float PulseSeconds = 0.2f;

    private Vector3 _textPosition;
    private Quaternion _textRotation;
    private bool hit;

    public Text? ValueText { get; init; }

    /// <summary>The multiplier; 0 for the entry ring.</summary>
    public int Value { get; private set; }

    public void Setup(int value, Material material)
    {
        Value = value;
        Object.GetAllInChildren<MeshRenderer>().ForEach(part => part.Material = material);
        if (ValueText is not null)
        {
            Color color = colorSchemen.Current.GetBaseColor();
            (ValueText.Content, ValueText.Color) = ($"{value}x", color);
            // Dark lettering gets a white outline and light lettering a dark one; a brightness of
            // exactly 0.5 counts as light.
            ValueText.OutlineColor = color.Brightness < 0.5f ? Color.White : Palette.Ink;
        }
    }

    /// <summary>
    /// Until this has run, the stored pose is the default one, and the late update would move the
    /// label there.
    /// </summary>
    public void Initialize() =>
        (_textPosition, _textRotation) = (ValueText?.Object.Position ?? default, ValueText?.Object.Rotation ?? default);

    /// <summary>Pulses towards white and back, for as long as the scene lasts.</summary>
    public void Highlight()
    {
        List<MeshRenderer> parts = Object.GetAllInChildren<MeshRenderer>();
        (ColorSet own, Color lettering) = (parts[0].Material.Colors, ValueText?.Color ?? default);
        StartRoutine(Pulse());

        IEnumerator<Wait> Pulse()
        {
            for (float t = 0; ; t += Time.Delta / PulseSeconds)
            {
                // White rises and falls over two units of t, so a full pulse takes 0.4 seconds. At
                // t = 1.5 it is 0.5, which blends 30% white into the ring's own colours.
                float white = Maths.PingPong(t, 1);
                foreach (MeshRenderer part in parts)
                {
                    part.ColorOverride = ColorSet.Lerp(own, ColorSet.Flat(Color.White), white * 0.6f);
                }

                ValueText?.Color = Color.Lerp(lettering, Color.White, white * 0.6f);
                yield return Wait.Frame;
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!hit)
        {
            hit = true;
            HapticController.Current.DoHapticLight();
        }
    }

    protected override void OnLateUpdate()
    {
        // A label that has been given another parent is left where that parent puts it.
        if (ValueText?.Object is { } label && label.Parent == Object)
        {
            (label.Position, label.Rotation) = (_textPosition, _textRotation);
        }
    }
}
