/*
 * Shows one of the shop's three menus at a time and slides the selector under its tab. The tab
 * buttons call the three public methods, which all go through Open; the selector and the tabs must
 * share a parent, since local positions are copied between them.
 */
namespace Spirel;

/// <summary>The challenge shop's three tabs.</summary>
public sealed class SkinChoose : Component
{
    public required SceneObject menuBalls { get; init; }
    public required SceneObject menuPlatforms { get; init; }
    public required SceneObject menuBranches { get; init; }
    public required SceneObject selector { get; init; }
    public required SceneObject branchesTransform { get; init; }
    public required SceneObject platformsTransform { get; init; }
    public required SceneObject ballsTransform { get; init; }

    public void OpenBalls() => Open(menuBalls, ballsTransform);

    public void OpenPlatforms() => Open(menuPlatforms, platformsTransform);

    public void OpenBranches() => Open(menuBranches, branchesTransform);

    /// <summary>
    /// Only the selector is placed here; which menu shows at first is settled when the canvas is
    /// built.
    /// </summary>
    protected override void OnStart() => selector.LocalPosition = ballsTransform.LocalPosition;

    private void Open(SceneObject menu, SceneObject tab)
    {
        (menuBalls.Active, menuPlatforms.Active, menuBranches.Active) = (menu == menuBalls, menu == menuPlatforms, menu == menuBranches);
        selector.LocalPosition = tab.LocalPosition;
    }
}
