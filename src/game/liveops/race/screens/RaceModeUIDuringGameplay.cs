namespace Ludrix.RaceMode;

/// <summary>Takes the strip out of the menu when the run starts, so that it stays, and hides it when the run ends.</summary>
public sealed class RaceModeUIDuringGameplay(SceneObject progressUI) : Component
{
    /// <summary>Whether the race's ladder stands over the run now, down the left of the screen.</summary>
    public static bool ShowsInPlay => Scenes.Find<RaceModeUIDuringGameplay>() is { HoldsStrip: true };

    private bool HoldsStrip => Object.IsActiveInScene && progressUI.IsActiveInScene && progressUI.IsWithin(Object);

    protected override void OnStart()
    {
        if (Race.Config is { RaceMode: true, RaceModeUIDuringGameplay: true })
        {
            GameManager game = GameManager.Current;
            game.onLevelStart += () => progressUI.SetParent(Object, keepWorldPose: true);
            game.onLevelWon += Hide;
            game.onLevelFail += Hide;
        }
        else
        {
            GameManager.Current.onLevelStart += () => progressUI.Parent!.Active = false;
        }
    }

    private void Hide() => Object.Active = false;
}
