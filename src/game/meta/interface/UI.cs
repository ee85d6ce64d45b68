namespace Spirel;

/// <summary>Runs what floats over the tower: the level bar, the score, the group of settings buttons and their actions.</summary>
public sealed partial class UI : BaseSceneManager<UI>
{
    private const float BlockedSeconds = 0.3f;
    private const float ScoreFadeSeconds = 0.25f;

    /// <summary>The share of its way that the level bar goes in a frame.</summary>
    private const float BarCatchUp = 0.1f;

    public required SceneObject soundButton { get; init; }

    public required SceneObject gcButton { get; init; }

    public required SceneObject gdprButton { get; init; }

    public required SceneObject topBar { get; init; }

    /// <summary>Its second child is where flying coins land.</summary>
    public required SceneObject currencyBlock { get; init; }

    /// <summary>Swallows the tap that was meant for the scene before.</summary>
    public required SceneObject blockingOverlay { get; init; }

    public required FadeGroup scoreGroup { get; init; }

    public required Text m_BestText { get; init; }

    /// <summary>The way into the shop where there is no bar.</summary>
    public required SceneObject shopButton { get; init; }

    public Image? m_FilledShop { get; init; }

    public float fillAmount { get; private set; }

    public mc m_MCInstance { get => field ?? throw new InvalidOperationException("The interface has no ball before it is created."); private set; }

    public SceneObject Best => m_BestText.Object;

    public AudioSource click { get; } = new(Sounds.Click);

    /// <summary>No level has been won on this machine yet.</summary>
    public bool isNewCative { get; set; }

    public void SetCurrencyValue(int value) => CoinView.Instance?.SetCurrency(value, scaleFeedback: true);

    public void TryCloseBlockingOverlay() => blockingOverlay.Active = false;

    public void HideTopBar() => topBar.Active = false;

    /// <summary>
    /// On the main menu the title stands where the score will be, and the screens after a run show it themselves. After a
    /// death it stays until its screen comes.
    /// </summary>
    public void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase) =>
        scoreGroup.FadeTo(newPhase is GamePhase.GAME or GamePhase.BONUSEND ? 1 : 0, ScoreFadeSeconds)
            .Delayed(newPhase == GamePhase.FAILURE ? mc.DeathSeconds : 0);

    public void ClaimRewards()
    {
        Settings.SetInt(SPIREL_SKIN_UNLOCK_COUNT, ChallengeManager.Current.challengeDone.Count(done => done));
        CheckWinBallConditions();
    }

    /// <summary>Brings the shop button's ring up to the share of the skins that is owned.</summary>
    public void CheckWinBallConditions()
    {
        fillAmount = SkinManager.Current.GetUnlockedSkinAmount();
        m_FilledShop?.FillAmount = fillAmount;
    }

    public void SettingsClicked()
    {
        Pemmick.HideCrossPromo();
        bool opens = !soundButton.Active;
        (soundButton.Active, gcButton.Active, gdprButton.Active) = (opens, opens, false);
        if (opens)
        {
            Pemmick.RequestGdprApplicability(applies => gdprButton.Active = applies);
        }

        click.Play();
    }

    public void SoundsClicked()
    {
        Preferences.Sound = !Preferences.Sound;
        click.Play();
    }

    public void ShowGC()
    {
        Pemmick.ShowSystemLeaderboard();
        click.Play();
    }

    /// <param name="closed">Called once the privacy card has gone, for a screen that stepped aside for it.</param>
    public void ShowGDPR(Action? closed = null)
    {
        Pemmick.ShowGDPRSettings(closed);
        NativeAdController.Instance?.HideNativeAd();
    }

    public void Revive()
    {
        click.Play();
        if (SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(OnReviveVideoClosed, ReviveView.Placement);
        }
    }

    public void ReviveCoins()
    {
        click.Play();
        m_MCInstance.AddMoney(-1);
        m_MCInstance.Revive();
    }

    protected override void OnCreate()
    {
        m_MCInstance = mc.Current;
        After(Wait.Seconds(BlockedSeconds), TryCloseBlockingOverlay);
    }

    protected override void OnStart()
    {
        Preferences.ApplyVolume();
        SetCurrencyValue(m_MCInstance.Currency);
        ReportDays(DayStreak.Visit());
        ClaimRewards();
        Settings.Save();
        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
    }

    protected override void OnUpdate()
    {
        Image bar = m_MCInstance.progression;
        bar.FillAmount += (m_MCInstance.Progress - bar.FillAmount) * BarCatchUp;
    }

    protected override void OnDestroy() => FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;

    private static void ReportDays(int sinceLastVisit)
    {
        if (sinceLastVisit != 0)
        {
            bool isStreak = sinceLastVisit == 1;
            ChallengeManager.Current.ChallengePointsEarned(CT_Days, isStreak ? 1 : 0, overwrite: !isStreak);
        }
    }

    private static void OnReviveVideoClosed(bool watched)
    {
        if (watched)
        {
            SpirelAnalyticsManager.Current.SendCustomEvent("RVRevive");
            mc.Current.Revive();
        }
    }
}
