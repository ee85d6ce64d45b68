using System.Diagnostics.CodeAnalysis;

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

    /// <summary>The count that the coins in flight bring to the counter: from what, how many, and how many have landed.</summary>
    private (int From, int Gain, int Landed) landing;

    public IReadOnlyList<int> coinPerRank { get; init; } = [];

    public int coinReward { get; set; }

    /// <summary>Where one stands on each step of the podium, by rank.</summary>
    public IReadOnlyList<SceneObject> placeParent { get; init; } = [];

    /// <summary>The player on the podium. A popup without one is the consolation.</summary>
    public SceneObject? playerView { get; init; }

    public Image? playerFlag { get; init; }

    [MemberNotNullWhen(true, nameof(playerView), nameof(playerFlag))]
    public bool isPodium => playerView is not null && playerFlag is not null;

    /// <summary>The two racers beside the player on the podium, with their flags and names.</summary>
    public IReadOnlyList<SceneObject> racersView { get; init; } = [];

    public IReadOnlyList<Image> racersFlag { get; init; } = [];

    public IReadOnlyList<Text> racersName { get; init; } = [];

    /// <summary>Who stands on each step, by rank.</summary>
    public PlayerProfile?[] podiumProfiles { get; private set; } = [];

    public required Text coinText { get; init; }

    public required ParticleEmitter moneyFX { get; init; }

    public required SceneObject multiplyButton { get; init; }

    /// <summary>The line over the double button that says why a tap on it shows no video.</summary>
    public Text? multiplyRefusal { get; init; }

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

    /// <summary>Without a video ready, the button shakes and says so; the continue button still pays.</summary>
    public void DoubleRewardClicked()
    {
        if (locked)
        {
            return;
        }

        if (SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(OnVideoEnded, Placement);
        }
        else if (multiplyRefusal is not null)
        {
            Refusal.Tell(multiplyButton, multiplyRefusal, Words.Of("VIDEO_NOT_READY"));
        }
    }

    protected override void OnEnable()
    {
        startCoin = mc.Current.Currency;
        landing = (startCoin, 0, 0);
        if (isPodium)
        {
            winSound.Play();
            SetUpPodium(RaceModeManager.Current, playerView, playerFlag);
        }

        // A finished race shows its result again if the scene ends first; a dropped one has left nothing to show it from.
        if (!Race.IsJustFinished)
        {
            Promise();
        }

        HapticController.Current.DoHapticLight();
        ShowCoins(coinReward);
        // Offered whether or not a video is ready: without one, a tap says so and the continue button still pays.
        multiplyButton.Active = true;
        Pemmick.OnRewardedVideoButtonShown(Placement);
        GenericRewardAnimator.ItemGroupedCompleted += OnCoinArrived;
    }

    protected override void OnDisable() => GenericRewardAnimator.ItemGroupedCompleted -= OnCoinArrived;

    private void OnCoinArrived(ItemToAnimate coin)
    {
        if (coin.genericReward == coinFlight)
        {
            HapticController.Current.DoHapticLight();
            landing.Landed = Math.Min(landing.Landed + 1, FlyingCoins);
            startCoin = landing.From + (int)((long)landing.Gain * landing.Landed / FlyingCoins);
            CoinView.Instance?.SetCurrency(startCoin, scaleFeedback: false);
        }
    }

    private PendingReward Promise() => payment ??= PendingReward.Hold(this, PayAndClose);

    private void SetUpPodium(RaceModeManager manager, SceneObject player, Image flag)
    {
        Race race = manager.Race;
        int playerPlace = race.playerRank - 1;
        coinReward = coinPerRank[playerPlace];
        podiumProfiles = new PlayerProfile?[placeParent.Count];
        foreach ((int racer, int rank) in race.racersRank.Index().Where(entry => entry.Item is >= 1 and <= 3))
        {
            podiumProfiles[rank - 1] = race.racersProfiles.ElementAtOrDefault(racer);
        }

        podiumProfiles[playerPlace] = manager.realPlayerProfile;
        Seat(player, playerPlace);
        flag.Sprite = manager.realPlayerProfile.Flag;
        foreach ((int view, (int place, PlayerProfile? profile)) in podiumProfiles.Index().Where(entry => entry.Index != playerPlace).Index())
        {
            // Each profile stands where its rank put it. A step that nobody reached, as after a save that lost the ranks,
            // keeps an unknown racer.
            Seat(racersView[view], place);
            (racersFlag[view].Sprite, racersName[view].Content) = (profile?.Flag ?? Flags.Unknown, profile?.Name ?? "");
        }
    }

    private void Seat(SceneObject view, int place)
    {
        view.SetParent(placeParent[place]);
        view.LocalPosition = Vector3.Zero;
    }

    private void OnVideoEnded(bool watched)
    {
        if (watched)
        {
            (locked, multiplyButton.Active, continueButton.Active) = (true, false, false);
            coinReward *= 2;
            moneyFX.Play();
            ShowCoins(coinReward / 2);
            HapticController.Current.DoHapticMedium();
            Tweens.After(this, DoubledPaySeconds, Promise().Credit);
        }
    }

    /// <summary>
    /// Flies coins to the shown balance, which counts up by an amount as they land. Only for show: the balance changes when
    /// the popup closes. A count still running when the next begins is finished first, so that the two add up.
    /// </summary>
    private void ShowCoins(int feedbackValue)
    {
        coinText.ShowNumber(coinReward);
        if (RemoteConfigsLoader.QZRCasualUIConfig.IsSagaMapMainMenu || CoinView.Instance is not { } counter)
        {
            return;
        }

        Tweens.After(this, 0.5f, () =>
        {
            if (!locked)
            {
                counter.Show();
            }

            startCoin = landing.From + landing.Gain;
            landing = (startCoin, feedbackValue, 0);
            counter.SetCurrency(startCoin, scaleFeedback: false);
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
        CoinView.Instance?.Settle();
        Object.Active = false;
    }
}
