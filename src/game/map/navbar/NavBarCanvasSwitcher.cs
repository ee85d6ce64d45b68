/*
 * Gives other code the parts of the bar's canvas and switches its video and race marks. On
 * creation it lowers the bar by 250, so whoever builds the bar must first place it that much too
 * high, as NavBarLayout does.
 */
namespace Spirel;

/// <summary>Holds the parts of the bar, and lowers it into place.</summary>
public sealed class NavBarCanvasSwitcher : Component
{
    /// <summary>
    /// NavBarLayout subtracts this and the next constant from the starting height, and OnCreate
    /// adds them back: 380 - 80 - 170 = 130. Both sides read the same constants, so the resting
    /// height survives a change to either.
    /// </summary>
    public const int bottomModifierTransparentNavBar = -80;
    public const int bottomModifier = -170;

    public required FadeGroup transparentCanvas_navBarCanvas { get; init; }

    public required Element transparentCanvas_rectTranform { get; init; }

    public required SceneObject transparentCanvas_rvIcon { get; init; }

    public required SceneObject transparentCanvas_RaceOver { get; init; }

    public required Element transparentCanvas_challengeButtonTransform { get; init; }

    public required SceneObject transparentCanvas_newChallengeAvailableObject { get; init; }

    public static Vector2 GetDefaultDeltaSize() => new(0, 450);

    /// <summary>Switches the bar's object on as well.</summary>
    public FadeGroup GetCanvasGroup()
    {
        // The default state is switched off with an alpha of 0. Only the first is undone here, so
        // a caller that wants the bar seen must also raise the alpha.
        transparentCanvas_navBarCanvas.Object.Active = true;
        return transparentCanvas_navBarCanvas;
    }

    public void ShowRVIcon() => transparentCanvas_rvIcon.Active = true;

    public void HideRVIcon() => transparentCanvas_rvIcon.Active = false;

    public void ShowRaceOverIcon() => transparentCanvas_RaceOver.Active = true;

    public void HideRaceOverIcon() => transparentCanvas_RaceOver.Active = false;

    // The group starts hidden by its own NavBarDefaultStateSetter.
    protected override void OnCreate() =>
        transparentCanvas_rectTranform.AnchoredPosition += Vector2.UnitY * (bottomModifierTransparentNavBar + bottomModifier);
}
