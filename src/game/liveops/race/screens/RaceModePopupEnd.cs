namespace Ludrix.RaceMode;

/// <summary>The result of a race, with or without a podium. It pays once, and a video doubles that.</summary>
public sealed class RaceModePopupEnd : Component
{
    private const string Placement = "RaceOverDoubleReward";
    private const int FlyingCoins = 50;
    private const float DoubledPaySeconds = 3;

    private PendingReward? payment;
    private GenericReward? coinFlight;
    private bool locked;
    private int startCoin;

    public IReadOnlyList<int> coinPerRank { get; init; } = [];

    public int coinReward { get; set; }

    /// <summary>The steps of the podium, by rank. A popup without any is the consolation.</summary>
    public IReadOnlyList<PodiumPlace> placeParent { get; init; } = [];

    public bool isPodium => placeParent.Count > 0;

    /// <summary>Who stands on each step, by rank.</summary>
    public PlayerProfile?[] podiumProfiles { get; private set; } = [];

    public required Text coinText { get; init; }

    public required ParticleEmitter moneyFX { get; init; }

    public required SceneObject multiplyButton { get; init; }

    public required SceneObject continueButton { get; init; }

    public required GenericRewardAnimator m_GenericRewardAnimator { get; init; }

    /// <summary>What flies to the coin counter.</summary>
    public Reward m_RewardAnimationDataReward { get; init; } = CoinCounter.FlyingCoins;

    /// <summary>Plays when the podium is shown.</summary>
    public AudioSource winSound { get; } = new(Sounds.Fanfare);

    public void ContinueClicked()
    {
        if (!locked)
        {
            Promise().Credit();
        }
    }

    public void DoubleRewardClicked()
    {
        if (!locked && SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(OnVideoEnded, Placement);
        }
    }

    protected override void OnEnable()
    {
        startCoin = mc.Current.Currency;
        if (isPodium)
        {
            winSound.Play();
            SetUpPodium(RaceModeManager.Current);
        }

        // A finished race shows its result again if the scene ends first; a dropped one has left nothing to show it from.
        if (!Race.IsJustFinished)
        {
            Promise();
        }

        HapticController.Current.DoHapticLight();
        ShowCoins();
        multiplyButton.Active = SpirelAdsManager.Current.IsVideoReady();
        Pemmick.OnRewardedVideoButtonShown(Placement);
        GenericRewardAnimator.ItemGroupedCompleted += OnCoinArrived;
    }

    protected override void OnDisable() => GenericRewardAnimator.ItemGroupedCompleted -= OnCoinArrived;

    private void OnCoinArrived(ItemToAnimate coin)
    {
        if (coin.genericReward == coinFlight)
        {
            HapticController.Current.DoHapticLight();
        }
    }

    private PendingReward Promise() => payment ??= PendingReward.Hold(this, PayAndClose);

    private void SetUpPodium(RaceModeManager manager)
    {
        Race race = manager.Race;
        coinReward = coinPerRank[race.playerRank - 1];
        podiumProfiles = new PlayerProfile?[placeParent.Count];
        foreach ((int racer, int rank) in race.racersRank.Index().Where(entry => entry.Item is >= 1 and <= 3))
        {
            podiumProfiles[rank - 1] = race.racersProfiles.ElementAtOrDefault(racer);
        }

        podiumProfiles[race.playerRank - 1] = manager.realPlayerProfile;
        foreach ((int index, PodiumPlace place) in placeParent.Index())
        {
            place.Show(podiumProfiles[index], isPlayer: index + 1 == race.playerRank);
        }
    }

    private void OnVideoEnded(bool watched)
    {
        if (watched)
        {
            (locked, multiplyButton.Active, continueButton.Active) = (true, false, false);
            coinReward *= 2;
            moneyFX.Play();
            ShowCoins();
            HapticController.Current.DoHapticMedium();
            Tweens.After(this, DoubledPaySeconds, Promise().Credit);
        }
    }

    /// <summary>Only for show: the balance changes when the popup closes.</summary>
    private void ShowCoins()
    {
        coinText.ShowNumber(coinReward);
        if (RemoteConfigsLoader.QZRCasualUIConfig.IsSagaMapMainMenu || CoinView.Instance is not { } counter)
        {
            return;
        }

        int goal = mc.Current.Currency + coinReward;
        Tweens.After(this, 0.5f, () =>
        {
            if (!locked)
            {
                counter.Show();
            }

            Tweens.Between(this, startCoin, goal, 1.1f, shown => counter.SetCurrency(startCoin = (int)shown, false)).Delayed(0.5f);
            Vector3 origin = m_GenericRewardAnimator.Object.ToLocalPoint(coinText.Object.Position);
            coinFlight = m_GenericRewardAnimator.NewGenericRewardAnimation(
                m_RewardAnimationDataReward, FlyingCoins, origin, counter.Text.Object.Position);
        });
    }

    private void PayAndClose()
    {
        this.KillTweens();
        PendingReward.Pay(coinReward);
        SpirelAnalyticsManager.Instance?.Send(
            "RaceFinished",
            ("LevelNumber", Base.LevelNumber),
            ("game_count", AnalyticsStorageHelper.Instance.GetGameCount()),
            ("coin_gain", coinReward),
            ("double_reward", locked));
        NavBarManager.Instance?.HideRaceOverIcon();
        RaceModeManager.CloseEndPopup();
        CoinView.Instance?.Hide();
        Object.Active = false;
    }
}
