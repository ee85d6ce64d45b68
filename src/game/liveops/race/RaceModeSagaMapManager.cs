/*
 * Resumes a race in progress from the saved racer data when the map appears, and stops and saves
 * it when the map is hidden or destroyed, so that the settings carry the race between map and
 * level.
 */
namespace Ludrix.RaceMode;

/// <summary>Keeps the racers going while the map is shown.</summary>
public sealed class RaceModeSagaMapManager(Race race, RaceModeRaceProgressUI progressUI) : SingletonMB<RaceModeSagaMapManager>
{
    private Routine? raceLoop;

    public void StartSagaMapRaceLoop()
    {
        if (Race.IsInProgress && !Race.IsJustFinished)
        {
            race.SetRacerDatasFromSave();
            progressUI.Object.Active = true;
            raceLoop?.Stop();
            raceLoop = StartRoutine(race.Run());
        }
    }

    public void SetupPlayerProfile() => race.SetupPlayerProfile();

    public void StopSagaMapRaceLoop()
    {
        progressUI.Object.Active = false;
        // Only a loop that ran here has progress to save. Destruction calls this again after a
        // hide, and that second call then leaves the saved data alone.
        if (raceLoop is not null)
        {
            raceLoop.Stop();
            raceLoop = null;
            race.SaveRacerDatas();
        }
    }

    protected override void OnStart()
    {
        if (!Race.Config.RaceMode)
        {
            Object.Active = false;
            return;
        }

        SetupPlayerProfile();
        race.CopyRemoteTimePerLevel();
        SceneLoader loader = SceneLoader.Current;
        loader.sagaMapShowed += StartSagaMapRaceLoop;
        loader.sagaMapHided += StopSagaMapRaceLoop;
        // While a level is loading, the start is left to sagaMapShowed.
        if (!loader.gameplayLoadingInProgress)
        {
            StartSagaMapRaceLoop();
        }
    }

    protected override void OnDestroySpecific() => StopSagaMapRaceLoop();
}
