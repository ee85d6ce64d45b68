/*
 * Ties the particle trails to the loading view's visibility: it shows itself on start, and Show
 * and Hide switch the trails after the base class has done its part.
 */
namespace Spirel;

/// <summary>What is on screen while the game boots.</summary>
public sealed class LoadingView : View<LoadingView>
{
    public required IReadOnlyList<SceneObject> m_TrailParticles { get; init; }

    public override void Show()
    {
        base.Show();
        ShowTrails(true);
    }

    public override void Hide()
    {
        base.Hide();
        ShowTrails(false);
    }

    public void ShowTrails(bool active)
    {
        foreach (SceneObject trail in m_TrailParticles)
        {
            trail.Active = active;
        }
    }

    protected override void OnStart() => Show();
}
