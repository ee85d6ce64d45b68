/*
 * Fills the offer from the profiles that RaceModeManager holds and passes the player's answer back
 * to it. The same CostsVideo test picks the visual shown and decides whether playing asks for a
 * video first.
 */
namespace Ludrix.RaceMode;

/// <summary>The offer of a race.</summary>
public sealed class RaceModePopupStart : Component
{
    public required IReadOnlyList<Text> ui_RacersName { get; init; }

    public required IReadOnlyList<Image> ui_RacersFlag { get; init; }

    public required Text ui_raceLevelText { get; init; }

    public required Image playerFlag { get; init; }

    public required SceneObject rvVisual { get; init; }

    public required SceneObject freeVisual { get; init; }

    /// <summary>
    /// A player who has not raced before gets in without a video, even when FreeRaceMode is off.
    /// </summary>
    private static bool CostsVideo => !Race.Config.FreeRaceMode && Race.HasRacedBefore;

    public void SetupStarUI()
    {
        RaceModeManager manager = RaceModeManager.Current;
        (rvVisual.Active, freeVisual.Active) = (CostsVideo, !CostsVideo);
        ui_raceLevelText.Content = $"{Words.Of("RACE_GOAL_LEVEL", Base.LevelNumber + Race.raceLenght)}\n{Words.Of("RACE_GOAL_PRIZE")}";
        playerFlag.Sprite = manager.realPlayerProfile.Flag;
        // With fewer texts than racers the loop below would index past the list, so no racer is
        // filled in: for 5 racers, 4 texts stop here, while 5 or more go on.
        if (ui_RacersName.Count < manager.racersProfiles.Count)
        {
            Log.Info(nameof(RaceModePopupStart), "Not enough Racer UI on StartUI for player count", this);
            return;
        }

        foreach ((int i, PlayerProfile racer) in manager.racersProfiles.Index())
        {
            (ui_RacersName[i].Content, ui_RacersFlag[i].Sprite) = (racer.Name, racer.Flag);
        }
    }

    public void PlayClicked()
    {
        SpirelAnalyticsManager.Current.Send(
            "RaceStarted", ("LevelNumber", Base.LevelNumber), ("game_count", AnalyticsStorageHelper.Instance.GetGameCount()));
        RaceModeManager.Current.PlayRaceClicked(CostsVideo);
    }

    /// <summary>
    /// Refusing also puts the next offer off by RaceModeAskLevelCountOnRefused levels.
    /// </summary>
    public void CloseClicked() => RaceModeManager.Current.CloseStartPopup();
}
