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
            ValueText.OutlineColor = color.Brightness < 0.5f ? Color.White : Palette.Ink;
        }
    }

    public void Initialize() =>
        (_textPosition, _textRotation) = (ValueText?.Object.Position ?? default, ValueText?.Object.Rotation ?? default);

    /// <summary>Pulses towards white and back, for as long as the scene lasts.</summary>
    public void Highlight()
    {
        List<MeshRenderer> parts = Object.GetAllInChildren<MeshRenderer>();
        if (parts.Count > 0)
        {
            StartRoutine(Pulse(parts, parts[0].Material.Colors, ValueText?.Color));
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

    // The blend holds for a whole pass, which refreshes one part a frame, so each half lasts at least a pulse.
    private IEnumerator<Wait> Pulse(List<MeshRenderer> parts, ColorSet target, Color? lettering)
    {
        // White as a lit surface, so that the ring keeps its form at the height of the pulse.
        ColorSet white = ColorSet.Around(Color.White);
        (bool brightening, float phaseStart) = (true, Time.Game);
        while (true)
        {
            float t = (Time.Game - phaseStart) / PulseSeconds;
            float blend = Math.Clamp(t, 0, 1);
            foreach (MeshRenderer part in parts)
            {
                part.ColorOverride = brightening ? ColorSet.Lerp(target, white, blend) : ColorSet.Lerp(white, target, blend);
                yield return Wait.Frame;
            }

            if (lettering is { } letters)
            {
                ValueText?.Color = brightening ? Color.Lerp(letters, Color.White, blend) : Color.Lerp(Color.White, letters, blend);
            }

            if (t >= 1)
            {
                (brightening, phaseStart) = (!brightening, Time.Game);
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (ValueText?.Object is { } label && label.Parent == Object)
        {
            (label.Position, label.Rotation) = (_textPosition, _textRotation);
        }
    }
}
