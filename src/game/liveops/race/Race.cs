using System.Globalization;
using Assets.PlayerProfiles;

namespace Ludrix.RaceMode;

/// <summary>
/// The player against four racers over the next four levels. The level and the map each hold one of these while they are
/// on screen, and hand it over through the settings store. Racer i is entry i of each of the racers' arrays.
/// </summary>
public sealed class Race
{
    public const int raceLenght = 4;
    public const int RacerCount = 4;
    public const string LogTag = nameof(RaceModeManager);

    private const string RankSuffix = "_Rank";
    private const string DisconnectedName = "Disconnected Player";

    /// <summary>The racers of the player's first race are this much slower.</summary>
    private const float freeTryMultiplier = 1.5f;

    private static readonly TimeSpan LongestRace = TimeSpan.FromMinutes(10);

    private static readonly string[] Suffixes =
    [
        RACE_BOT_SUFFIX_TIMER_PER_LEVEL, RACE_BOT_SUFFIX_LEVEL_TIME_REMAINING, RACE_BOT_SUFFIX_LEVEL_REMAINING,
        RACE_BOT_SUFFIX_NAME, RACE_BOT_SUFFIX_COUNTRY, RankSuffix,
    ];

    /// <summary>Raised with the index of a racer who has completed a level.</summary>
    public event Action<int>? updateRaceUI;

    public static bool IsInProgress => Settings.GetInt(RACE_IN_PROGRESS) != 0;

    /// <summary>From the player's finish until the result has been seen.</summary>
    public static bool IsJustFinished => Settings.GetFlag(RACE_JUST_FINISHED);

    public static bool HasRacedBefore => Settings.GetInt(RACE_DID_FREE_TRY) != 0;

    public static QZRRaceModeRemoteConfig Config => RemoteConfigsLoader.QZRRaceModeRemoteConfig;

    /// <summary>Seconds that a racer may take for a level, both ends included. Copied from the remote switches at a start.</summary>
    public (float Min, float Max) timePerLevelRange { get; set; } = (180, 360);

    /// <summary>Gives a racer a new pace for each level.</summary>
    public bool changeRacerTimerPerLevelEveryLevel { get; init; }

    /// <summary>Seconds a racer takes for one level.</summary>
    public int[] racersTimePerLevel { get; private set; } = new int[RacerCount];

    /// <summary>Seconds a racer has left in its current level.</summary>
    public int[] racersLevelTimeRemaining { get; private set; } = new int[RacerCount];

    public int[] racersLevelRemaining { get; private set; } = new int[RacerCount];

    /// <summary>What is saved of each racer's profile.</summary>
    public string[] racersName { get; private set; } = new string[RacerCount];

    public string[] racersCountryCode { get; } = new string[RacerCount];

    /// <summary>0 until the racer has finished.</summary>
    public int[] racersRank { get; private set; } = new int[RacerCount];

    /// <summary>The racers on offer, or those of the race under way.</summary>
    public List<PlayerProfile> racersProfiles { get; set; } = [];

    /// <summary>The player, in the country that is known so far.</summary>
    public PlayerProfile realPlayerProfile { get; private set; } = new("You", null);

    public int playerLevelRemaining { get; private set; }

    /// <summary>0 until the player has finished.</summary>
    public int playerRank { get; private set; }

    /// <summary>How many have finished.</summary>
    public int currentRank { get; private set; }

    public bool allRacersFinished { get; private set; }

    /// <summary>Whether a race has been generated or loaded.</summary>
    public bool HasRacers => racersTimePerLevel[0] != 0;

    public int GetRacerProgress(int racerID) => raceLenght - racersLevelRemaining[racerID];

    public int GetPlayerProgress() => raceLenght - playerLevelRemaining;

    public void UpdateRaceUI(int racerId) => updateRaceUI?.Invoke(racerId);

    /// <summary>Whole seconds, and at least one.</summary>
    public int DrawTimePerLevel() => Math.Max(1, (int)Rng.Range(timePerLevelRange.Min, timePerLevelRange.Max));

    public void CopyRemoteTimePerLevel() =>
        timePerLevelRange = (Config.RaceModeRacersMinTimePerLevel, Config.RaceModeRacersMaxTimePerLevel);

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
        for (int i = 0; i < RacerCount; i++)
        {
            Array.ForEach(Suffixes, suffix => Settings.DeleteKey(Key(i, suffix)));
        }
    }

    /// <summary>The player's country is looked up once; until it is known, the player races for the default one.</summary>
    public void SetupPlayerProfile() => realPlayerProfile = PlayerProfileGenerator.GetOwnProfile(CountryCodeProvider.DEFAULT_CODE);

    /// <summary>A new race between the player and <see cref="racersProfiles"/>.</summary>
    public void GenerateRacersDatas()
    {
        DeleteRacersDatas();
        (playerLevelRemaining, playerRank, currentRank, allRacersFinished) = (raceLenght, 0, 0, false);
        Settings.SetString(RACE_START_TIME, $"{Time.UtcNow.UtcTicks | long.MinValue}");
        float slowness = HasRacedBefore ? 1 : freeTryMultiplier;
        Settings.SetFlag(RACE_DID_FREE_TRY, true);
        (racersTimePerLevel, racersLevelTimeRemaining, racersLevelRemaining, racersName, racersRank) =
            (new int[RacerCount], new int[RacerCount], new int[RacerCount], new string[RacerCount], new int[RacerCount]);
        for (int i = 0; i < RacerCount; i++)
        {
            racersTimePerLevel[i] = racersLevelTimeRemaining[i] = (int)(DrawTimePerLevel() * slowness);
            racersLevelRemaining[i] = raceLenght;
            (racersName[i], racersCountryCode[i]) = NameAndCode(racersProfiles[i]);
        }
    }

    /// <summary>Whatever is missing or out of range gets a value that keeps the race going.</summary>
    public void SetRacerDatasFromSave()
    {
        racersProfiles = [];
        currentRank = Settings.GetInt(RACE_CURRENT_RANK);
        allRacersFinished = Settings.GetFlag(RACE_ALL_RACERS_FINISHED);
        playerLevelRemaining = Math.Clamp(Settings.GetInt(RACE_PLAYER_LEVEL_REMAINING), 0, raceLenght);
        playerRank = Settings.GetInt(RACE_PLAYER_RANK);
        bool isProfileMissing = false;
        for (int i = 0; i < RacerCount; i++)
        {
            racersTimePerLevel[i] = Math.Max(1, Settings.GetInt(Key(i, RACE_BOT_SUFFIX_TIMER_PER_LEVEL), DrawTimePerLevel()));
            racersLevelTimeRemaining[i] = Math.Max(0, Settings.GetInt(Key(i, RACE_BOT_SUFFIX_LEVEL_TIME_REMAINING), racersTimePerLevel[i]));
            racersLevelRemaining[i] = Math.Clamp(Settings.GetInt(Key(i, RACE_BOT_SUFFIX_LEVEL_REMAINING), raceLenght), 0, raceLenght);
            racersName[i] = Settings.GetString(Key(i, RACE_BOT_SUFFIX_NAME), DisconnectedName);
            racersCountryCode[i] = Settings.GetString(Key(i, RACE_BOT_SUFFIX_COUNTRY), CountryCodeProvider.DEFAULT_CODE);
            racersRank[i] = Settings.GetInt(Key(i, RankSuffix));
            if (Settings.HasKey(Key(i, RACE_BOT_SUFFIX_NAME)))
            {
                racersProfiles.Add(PlayerProfileGenerator.GetProfile(racersName[i], racersCountryCode[i]));
            }
            else
            {
                isProfileMissing = true;
            }
        }

        if (isProfileMissing)
        {
            racersProfiles = PlayerProfileGenerator.GetRandomProfiles(RacerCount);
            for (int i = 0; i < RacerCount; i++)
            {
                (racersName[i], racersCountryCode[i]) = NameAndCode(racersProfiles[i]);
            }
        }
    }

    public void SaveRacerDatas()
    {
        if (HasRacers && (IsInProgress || IsJustFinished))
        {
            Log.Info(LogTag, "Saving Racers Datas");
            Settings.SetInt(RACE_CURRENT_RANK, currentRank);
            Settings.SetFlag(RACE_ALL_RACERS_FINISHED, allRacersFinished);
            Settings.SetInt(RACE_PLAYER_LEVEL_REMAINING, playerLevelRemaining);
            Settings.SetInt(RACE_PLAYER_RANK, playerRank);
            for (int i = 0; i < RacerCount; i++)
            {
                Settings.SetInt(Key(i, RACE_BOT_SUFFIX_TIMER_PER_LEVEL), racersTimePerLevel[i]);
                Settings.SetInt(Key(i, RACE_BOT_SUFFIX_LEVEL_TIME_REMAINING), racersLevelTimeRemaining[i]);
                Settings.SetInt(Key(i, RACE_BOT_SUFFIX_LEVEL_REMAINING), racersLevelRemaining[i]);
                Settings.SetString(Key(i, RACE_BOT_SUFFIX_NAME), racersName[i]);
                Settings.SetString(Key(i, RACE_BOT_SUFFIX_COUNTRY), racersCountryCode[i]);
                Settings.SetInt(Key(i, RankSuffix), racersRank[i]);
            }
        }
    }

    /// <summary>Moves the racers on, a second of real time at a step, until all have finished.</summary>
    public IEnumerator<Wait> Run()
    {
        while (!allRacersFinished)
        {
            yield return Wait.RealSeconds(1);
            int running = RacerCount;
            for (int i = 0; i < RacerCount; i++)
            {
                if (racersLevelRemaining[i] == 0)
                {
                    running--;
                }
                else if (--racersLevelTimeRemaining[i] <= 0)
                {
                    CompleteLevel(i);
                }
            }

            allRacersFinished = running == 0;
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

    private static string Key(int racer, string suffix) => RACE_PREFIX_DATAS + racer + suffix;

    private static (string Name, string Code) NameAndCode(PlayerProfile profile) =>
        (profile.Name, profile.Country?.Code ?? CountryCodeProvider.DEFAULT_CODE);

    private static void RaceOver()
    {
        Log.Info(LogTag, "Race Over");
        Settings.SetFlag(RACE_IN_PROGRESS, false);
        Settings.SetFlag(RACE_JUST_FINISHED, true);
    }

    private void CompleteLevel(int racer)
    {
        if (changeRacerTimerPerLevelEveryLevel)
        {
            racersTimePerLevel[racer] = DrawTimePerLevel();
            Settings.SetInt(Key(racer, RACE_BOT_SUFFIX_TIMER_PER_LEVEL), racersTimePerLevel[racer]);
        }

        if (--racersLevelRemaining[racer] > 0)
        {
            racersLevelTimeRemaining[racer] = racersTimePerLevel[racer];
        }
        else
        {
            racersRank[racer] = ++currentRank;
            Log.Info(LogTag, $"Racer {racer} just finished the race at spot {currentRank}!");
        }

        UpdateRaceUI(racer);
    }

    private void ForceRacersEnd()
    {
        Log.Info(LogTag, "Forcing Racers Ranks");
        for (int i = 0; i < RacerCount; i++)
        {
            racersRank[i] = racersRank[i] == 0 ? ++currentRank : racersRank[i];
        }
    }
}
