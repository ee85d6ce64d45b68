namespace Ludrix.SingularMissions;

/// <summary>Keeps one objective running. A completed one is paid, and replaced, at the start of the next attempt.</summary>
public sealed class SingularMissionsManager : Component
{
    private const string LastReportedKey = "lastMission";
    private const int LongestReportedText = 32;
    private const int CoinsInBurst = 30;
    private const float StartDelay = 0.3f;

    // The steps of the payment, in seconds from its start.
    private const float PayAt = 0.5f;
    private const float LeaveAt = 2;
    private const float NextAt = 2.5f;
    private const float DoneAt = 3;

    public static SingularMissionsManager? Instance { get => field.Alive(); private set; }

    public required SingularMissionsConfiguration Configuration { get; init; }

    public required SingularMissionProgressView View { get; init; }

    public required Template CoinBurst { get; init; }

    public bool IsActive { get; private set; }

    public SingularMissionConfig? CurrentMission { get; private set; }

    public void AddMissionProgress(string missionEvent, int count)
    {
        if (CurrentMission is { } mission
            && BoostersManager.Instance is not { boosterPopupOpen: true }
            && string.Equals(missionEvent, mission.Event, StringComparison.InvariantCultureIgnoreCase)
            && !mission.IsComplete)
        {
            mission.SetCurrentCount(int.CreateSaturating((long)mission.CurrentCount + count));
            View.UpdateProgress(mission, animate: true);
        }
    }

    public void SetMission(SingularMissionConfig mission, bool animate)
    {
        CurrentMission = mission;
        View.UpdateProgress(mission, animate);
        if (Settings.GetInt(LastReportedKey, -1) != SingularMissionsConfiguration.CurrentMissionIndex)
        {
            Report("SingularMissionStarted");
            Settings.SetInt(LastReportedKey, SingularMissionsConfiguration.CurrentMissionIndex);
        }
    }

    public void TrackingCompletedMission(int coins) => Report("SingularMissionCompleted", ("coin", coins));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        View.Hide(animate: false);
        After(Wait.Seconds(StartDelay), () =>
            Initialize(FeatureManager.Config.SingularMissions, RemoteConfigsLoader.SingularMissionsConfig.FirstTimeAppearLevel));
    }

    protected override void OnDestroy()
    {
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
        Settings.Save();
    }

    private void Initialize(bool isActive, int firstTimeAppearLevel)
    {
        IsActive = isActive && Base.LevelNumber >= firstTimeAppearLevel && Configuration.Missions.Count > 0;
        if (!IsActive)
        {
            return;
        }

        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
        SingularMissionConfig mission = Configuration.GetCurrentMission();
        SetMission(mission, animate: false);
        View.Show();
        if (mission.IsComplete)
        {
            StartRoutine(PayInTurn(mission));
        }

        // A quick player has begun by now.
        OnGamePhaseChanged(GamePhase.MAIN_MENU, FSMManager.Current.CurrentPhase);
    }

    /// <summary>Nothing is played yet, and nothing covers the menu.</summary>
    private static bool IsMenuFree => FSMManager.Current.CurrentPhase == GamePhase.MAIN_MENU && Popups.IsScreenFree;

    /// <summary>
    /// Coins that land behind an offer are never seen to land, so the payment waits for the screen to be free; and a card
    /// over play would hide the tower, so one whose turn comes only once play has begun waits for the next attempt's menu.
    /// </summary>
    private IEnumerator<Wait> PayInTurn(SingularMissionConfig completed)
    {
        if (!IsMenuFree)
        {
            yield return Wait.Until(() => IsMenuFree || FSMManager.Current.CurrentPhase != GamePhase.MAIN_MENU);
        }

        if (IsMenuFree)
        {
            PlayCompletion(completed);
        }
    }

    private void PlayCompletion(SingularMissionConfig completed)
    {
        // Once play has begun, the tower must stay in the player's hands.
        View.InputBlocker.TakesPointer = FSMManager.Current.CurrentPhase == GamePhase.MAIN_MENU;
        Tweens.Sequence(this)
            .AppendInterval(DoneAt)
            .InsertCallback(PayAt, () => Pay(completed))
            .InsertCallback(LeaveAt, () => View.Hide(animate: true))
            .InsertCallback(NextAt, () =>
            {
                SetMission(Configuration.GetCurrentMission(), animate: true);
                View.Show();
            })
            .OnEnd(() => View.InputBlocker.TakesPointer = false);
    }

    /// <summary>The store moves on to the next mission in the same step, so that no reload finds this one unpaid again.</summary>
    private void Pay(SingularMissionConfig completed)
    {
        SceneObject check = View.CompletedChechmark;
        SingularMissionProgressView.Stamp(check);
        CoinAnimScript burst = CoinBurst.Spawn(check.Position, Quaternion.Identity, View.Object.Parent).Require<CoinAnimScript>();
        burst.LocalGoal = burst.Object.ToLocalPoint(UI.Current.currencyBlock.Position);
        burst.PlayAnim(CoinsInBurst, screenSpace: true);
        int shown = mc.Current.Currency;
        mc.Current.AddMoney(completed.Reward);
        CountUpAsCoinsLand(burst, shown, completed.Reward);
        Configuration.GetNextMission();
    }

    /// <summary>The reward is saved at once, but the counter shows it arriving coin by coin.</summary>
    private static void CountUpAsCoinsLand(CoinAnimScript burst, int shown, int reward)
    {
        int landed = 0;
        CoinView.Instance?.SetCurrency(shown, scaleFeedback: false);
        burst.Landed = () =>
        {
            landed++;
            CoinView.Instance?.SetCurrency(shown + (int)((long)reward * landed / CoinsInBurst), scaleFeedback: landed == CoinsInBurst);
        };
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase is GamePhase.SUCCESS or GamePhase.FAILURE)
        {
            View.Hide(animate: false);
        }
        else if (newPhase == GamePhase.GAME)
        {
            View.Minimize();
        }
    }

    private void Report(string eventName, params ReadOnlySpan<(string, object)> more) => SpirelAnalyticsManager.Current.Send(
        eventName,
        [
            ("mission_type", string.Concat((CurrentMission?.Description ?? "").Take(LongestReportedText))),
            ("mission_count", SingularMissionsConfiguration.CurrentMissionIndex),
            ("game_count", AnalyticsStorageHelper.Instance.GetGameCount()),
            .. more,
        ]);
}
