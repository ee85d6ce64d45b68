/*
 * Pulses the colours of one material, which the switch and the part it moves share, so a single
 * write in OnUpdate tints both. SwitchTrigger ends the pulse for good through StopFlashing, while
 * ButtonSwitchTrigger turns it off and on again through SwitchState.
 */
namespace Spirel;

/// <summary>Flashes a switch, and the part that it moves, until it has been used.</summary>
public sealed class SwitchColorLerp : Component
{
    private bool flashing;

    /// <summary>Flashes along, which shows the player what the switch is for.</summary>
    public MeshRenderer? movingPlatform { get; init; }

    public bool autoStart { get; init; } = true;

    private static Color BaseColor => ThemeManager.Current.green;

    private static Color InterpolatingColor => BaseColor * 0.5f;

    /// <summary>
    /// Fetched on first use and then kept, so every later colour change reaches the same material.
    /// </summary>
    private Material myMaterial => field ??= Object.Require<MeshRenderer>().OwnMaterial();

    public void StopFlashing()
    {
        // Must be cleared, or the next update would paint over the ring colours set below.
        flashing = false;
        Color ring = ThemeManager.Current.GetPlatformColor();
        myMaterial.Colors = new ColorSet(ring / 1.5f, ring / 1.2f, ring / 1.5f);
    }

    public void SwitchState(ButtonState buttonState)
    {
        flashing = true;
        if (buttonState == ButtonState.On)
        {
            StopFlashing();
        }
    }

    protected override void OnStart()
    {
        flashing = autoStart;
        movingPlatform?.Material = myMaterial;
    }

    protected override void OnUpdate()
    {
        if (flashing)
        {
            // The blend runs from 0 to 1 and back once for each unit of game time, as the time is
            // doubled.
            myMaterial.Colors = ColorSet.Lerp(
                new ColorSet(BaseColor, BaseColor * 2, BaseColor),
                new ColorSet(InterpolatingColor, InterpolatingColor * 1.5f, InterpolatingColor * 1.5f),
                Maths.PingPong(2 * Time.Game, 1));
        }
    }
}
