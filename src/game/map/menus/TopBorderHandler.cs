/*
 * Starts an endless pulse on creation, growing the button to 1.2 and back at 0.75 seconds each
 * way, and switches on the effect that goes with it.
 */
namespace Spirel;

/// <summary>Draws the eye to the main-menu button.</summary>
public sealed class TopBorderHandler : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.75f;

    public required SceneObject MainMenuButton { get; init; }

    public required SceneObject MainMenuFX { get; init; }

    protected override void OnCreate()
    {
        MainMenuButton.ScaleTo(PulseScale, PulseSeconds).Eased(Easing.InOutQuad).Looped(Tween.Forever, LoopKind.BackAndForth);
        MainMenuFX.Active = true;
    }
}
