namespace Ludrix.Missions;

/// <summary>A booster popup that can be skipped is lighter, and lets the finger through to the tower.</summary>
public sealed class BoosterMobView : Component
{
    public required SceneObject closeButton { get; init; }

    public required Image backgroundGradient { get; init; }

    protected override void OnCreate()
    {
        bool isSkippable = RemoteConfigsLoader.QZRMissionConfig.SkippableBoosterPopup;
        closeButton.Active = isSkippable;
        backgroundGradient.TakesPointer = !isSkippable;
        backgroundGradient.Gradient = (Color.Black.WithAlpha(0), Color.Black.WithAlpha(isSkippable ? 0.25f : 0.75f));
    }
}
