using System.Globalization;

namespace Ludrix.RaceMode;

/// <summary>
/// The player against four racers over the next four levels. The level and the map each hold one of these while they are
/// on screen, and hand it over through the settings store.
/// </summary>
public sealed class Race
{
    public const int raceLenght = 4;
    public const int RacerCount = 4;
    public const string LogTag = nameof(RaceModeManager);

    /// <summary>The racers of the player's first race are this much slower.</summary>
    private const float freeTryMultiplier = 1.5f;

    private static readonly TimeSpan LongestRace = TimeSpan.FromMinutes(10);

    /// <summary>Raised with the index of a racer who has completed a level.</summary>
    public event Action<int>? updateRaceUI;

    public static bool IsInProgress => Settings.GetInt(RACE_IN_PROGRESS) != 0;

    /// <summary>From the player's finish until the result has been seen.</summary>
    public static bool IsJustFinished => Settings.GetFlag(RACE_JUST_FINISHED);

    public static bool HasRacedBefore => Settings.GetInt(RACE_DID_FREE_TRY) != 0;

    public static QZRRaceModeRemoteConfig Config => RemoteConfigsLoader.QZRRaceModeRemoteConfig;

    /// <summary>Gives a racer a new pace for each level.</summary>
    public bool changeRacerTimerPerLevelEveryLevel { get; init; }

    /// <summary>Empty until a race is generated or loaded.</summary>
    public List<Racer> Racers { get; private set; } = [];

    public int playerLevelRemaining { get; private set; }

    /// <summary>0 until the player has finished.</summary>
    public int playerRank { get; private set; }

    /// <summary>How many have finished.</summary>
    public int currentRank { get; private set; }

    public bool allRacersFinished { get; private set; }

    public int GetRacerProgress(int racerID) => Racers[racerID].Progress;

    public int GetPlayerProgress() => raceLenght - playerLevelRemaining;

    public void UpdateRaceUI(int racerId) => updateRaceUI?.Invoke(racerId);

    /// <summary>Whole seconds, and at least one.</summary>
    public static int DrawTimePerLevel() =>
        Math.Max(1, (int)Rng.Range(Config.RaceModeRacersMinTimePerLevel, Config.RaceModeRacersMaxTimePerLevel));

    /// <summary>Whether the stored race began too long ago, by the calendar, to be taken up again.</summary>
    public static bool IsTooOld()
    {
        if (!Settings.HasKey(RACE_START_TIME))
        {
            return false;
        }

        // The low 62 bits are the moment in universal time; the top two only say that it was taken from the local clock.
        return !long.TryParse(Settings.GetString(RACE_START_TIME), CultureInfo.InvariantCulture, out long stored)
            || Time.UtcNow.UtcTicks - (stored & (long.MaxValue >> 1)) > LongestRace.Ticks;
    }

    public static void DeleteRacersDatas()
    {
        Log.Info(LogTag, "Deleting Racers Datas");
        Array.ForEach([RACE_START_TIME, RACE_PLAYER_LEVEL_REMAINING, RACE_PLAYER_RANK, RACE_CURRENT_RANK, RACE_ALL_RACERS_FINISHED],
            Settings.DeleteKey);
        Enumerable.Range(0, RacerCount).ToList().ForEach(Racer.Delete);
    }

    public void GenerateRacersDatas(IEnumerable<PlayerProfile> profiles)
    {
        DeleteRacersDatas();
        (playerLevelRemaining, playerRank, currentRank, allRacersFinished) = (raceLenght, 0, 0, false);
        Settings.SetString(RACE_START_TIME, $"{Time.UtcNow.UtcTicks | long.MinValue}");
        float slowness = HasRacedBefore ? 1 : freeTryMultiplier;
        Settings.SetFlag(RACE_DID_FREE_TRY, true);
        Racers = [.. profiles.Select((profile, index) => new Racer(index, profile))];
        Racers.ForEach(racer => racer.LevelTimeRemaining = racer.TimePerLevel = (int)(DrawTimePerLevel() * slowness));
    }

    public void SetRacerDatasFromSave()
    {
        currentRank = Settings.GetInt(RACE_CURRENT_RANK);
        allRacersFinished = Settings.GetFlag(RACE_ALL_RACERS_FINISHED);
        playerLevelRemaining = Math.Clamp(Settings.GetInt(RACE_PLAYER_LEVEL_REMAINING), 0, raceLenght);
        playerRank = Settings.GetInt(RACE_PLAYER_RANK);
        Racers = [.. Enumerable.Range(0, RacerCount).Select(Racer.Load)];
        if (!Racers.TrueForAll(racer => Racer.IsSaved(racer.Index)))
        {
            PlayerProfileGenerator.GetRandomProfiles(RacerCount).Index().ToList()
                .ForEach(drawn => Racers[drawn.Index].Profile = drawn.Item);
        }
    }

    public void SaveRacerDatas()
    {
        if (Racers.Count > 0 && (IsInProgress || IsJustFinished))
        {
            Log.Info(LogTag, "Saving Racers Datas");
            Settings.SetInt(RACE_CURRENT_RANK, currentRank);
            Settings.SetFlag(RACE_ALL_RACERS_FINISHED, allRacersFinished);
            Settings.SetInt(RACE_PLAYER_LEVEL_REMAINING, playerLevelRemaining);
            Settings.SetInt(RACE_PLAYER_RANK, playerRank);
            Racers.ForEach(racer => racer.Save());
        }
    }

    /// <summary>Moves the racers on, a second of real time at a step, until all have finished.</summary>
    public IEnumerator<Wait> Run()
    {
        while (!allRacersFinished)
        {
            yield return Wait.RealSeconds(1);
            allRacersFinished = Racers.TrueForAll(racer => racer.LevelRemaining == 0);
            foreach (Racer racer in Racers)
            {
                if (racer.LevelRemaining > 0 && --racer.LevelTimeRemaining <= 0)
                {
                    CompleteLevel(racer);
                }
            }
        }

        SaveRacerDatas();
    }

    public void CountPlayerWin()
    {
        if (--playerLevelRemaining <= 0)
        {
            (playerLevelRemaining, playerRank) = (0, ++currentRank);
            ForceRacersEnd();
            RaceOver();
        }

        SaveRacerDatas();
    }

    private static void RaceOver()
    {
        Log.Info(LogTag, "Race Over");
        Settings.SetFlag(RACE_IN_PROGRESS, false);
        Settings.SetFlag(RACE_JUST_FINISHED, true);
    }

    private void CompleteLevel(Racer racer)
    {
        racer.TimePerLevel = changeRacerTimerPerLevelEveryLevel ? DrawTimePerLevel() : racer.TimePerLevel;
        if (--racer.LevelRemaining > 0)
        {
            racer.LevelTimeRemaining = racer.TimePerLevel;
        }
        else
        {
            racer.Rank = ++currentRank;
            Log.Info(LogTag, $"Racer {racer.Index} just finished the race at spot {currentRank}!");
        }

        UpdateRaceUI(racer.Index);
    }

    private void ForceRacersEnd()
    {
        Log.Info(LogTag, "Forcing Racers Ranks");
        Racers.FindAll(racer => racer.Rank == 0).ForEach(racer => racer.Rank = ++currentRank);
    }
}
