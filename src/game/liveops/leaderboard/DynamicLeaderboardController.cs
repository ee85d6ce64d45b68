using Assets.PlayerProfiles;

namespace Orlesk.Optimisation.DynamicLeaderboard;

/// <summary>A world ranking that exists only on this machine: every win adds its score and climbs a number of places.</summary>
public sealed class DynamicLeaderboardController(DynamicLeaderboardScreen dynamicLeaderboardScreen)
    : global::Brastel.Assembly.Tools.SingletonMB<DynamicLeaderboardController>
{
    public const string RvTag = "DynamicLeaderboard_Multiplier";
    public const float ClimbSeconds = 2;

    private const string CurrentRankKey = "Orlesk_DynamicLeaderboard_CurrentRank";
    private const string CurrentScoreKey = "Orlesk_DynamicLeaderboard_CurrentScore";
    private const string CountryCodeKey = SPIREL_LEADERBOARD_COUNTRY;

    /// <summary>Where a champion starts again, so that there is always somewhere to climb.</summary>
    private const int RankAfterFirst = 1500;

    /// <summary>The video has ended, watched or not.</summary>
    public event Action<bool>? RvWatch;

    public event Action? Next;

    public static bool IsNumberOne => GetCurrentRank() < 2;

    public static string LocalCountryCode => Settings.GetString(CountryCodeKey);

    public DynamicLeaderboardScreen DynamicLeaderboardScreen => dynamicLeaderboardScreen;

    /// <summary>Makes and saves one climb, prepares the screen for it, and returns the seconds that it will take.</summary>
    public float ShowDynamicLeaderboard(int score)
    {
        int rank = GetCurrentRank();
        int total = int.CreateSaturating((long)GetCurrentScore() + score);
        (int least, int most) = dynamicLeaderboardScreen.Tuning.ScrollRanksMinMax;
        int climb = Rng.Range(least, most);
        SetCurrentRank(rank - climb + 1);
        SetCurrentScore(total);
        dynamicLeaderboardScreen.Show(true, rank, climb, score, total);
        Pemmick.TrackCustomEvent("World Leaderboard Open");
        return ClimbSeconds;
    }

    public Promise Play() => dynamicLeaderboardScreen.Play();

    public void Hide() => dynamicLeaderboardScreen.Hide();

    protected override void OnCreate()
    {
        dynamicLeaderboardScreen.MultiplierClick += OnMultiplierClick;
        dynamicLeaderboardScreen.Finish += OnNextClicked;
        if (IsNumberOne)
        {
            SetCurrentRank(RankAfterFirst);
        }
    }

    protected override void OnStart() => CountryCodeProvider.LookUpOnce();

    private static int GetCurrentRank() => Settings.GetInt(CurrentRankKey, DynamicLeaderboardSettingsModel.RankStartPosition);

    private static void SetCurrentRank(int newRank) => Store(CurrentRankKey, newRank);

    private static int GetCurrentScore() => Math.Max(0, Settings.GetInt(CurrentScoreKey));

    private static void SetCurrentScore(int newScore) => Store(CurrentScoreKey, newScore);

    private static void Store(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Save();
    }

    private void OnMultiplierClick() => Pemmick.ShowRewardedVideo(OnVideoEnded, RvTag);

    private void OnNextClicked() => Next?.Invoke();

    private void OnVideoEnded(bool outcome)
    {
        dynamicLeaderboardScreen.HideButtons();
        RvWatch?.Invoke(outcome);
    }
}
