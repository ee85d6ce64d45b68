namespace Ludrix.ExoticLevel;

/// <summary>Shows the variant of an offer's play button that is in use, which is the free one.</summary>
public sealed class ExoticLevelRVButtonAB : Component
{
    public required SceneObject freeButton { get; init; }

    protected override void OnCreate() => Log.Info(Object.Name);

    protected override void OnEnable() => freeButton.Active = true;
}
