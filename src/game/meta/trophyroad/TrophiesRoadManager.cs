using Ludrix.GeneralImprovements;

namespace Spirel;

/// <summary>The five stops on the win panel, and the chest at their end. The map's chests open on the same screen.</summary>
public sealed partial class TrophiesRoadManager : SingletonMB<TrophiesRoadManager>
{
    public const int Stops = 5;

    private const string Placement = "ChestRV";
    private const float SecondsToChest = (1 / 3f) + 0.5f + 0.3f;
    private const float NoThanksDelay = 2;
    private const float CoinsOnShowSeconds = 2.5f;
    private const float DoubledCoinsDelay = 2;

    private Routine? noThanksWait;
    private bool isClaimed;

    public delegate void OnPresentationFinished();

    public event OnPresentationFinished? onPresentationFinishedEvent;

    public OnPresentationFinished? onPresentationFinished { get; set; }

    /// <summary>The least and the most that a chest holds.</summary>
    public Vector2 m_SoftCurrencyGain { get; set; } = new(100, 200);

    /// <summary>Hidden behind a chest, which also stops the win panel's timer.</summary>
    public required SceneObject m_BaseCanvas { get; init; }

    public required NewTrophyRoadArrowHop newTrophyRoad { get; init; }

    public required ChestScreen newChestScreen { get; init; }

    public required ChestScreen goldenChestScreen { get; init; }

    public required SceneObject m_ClaimButton { get; init; }

    public required SceneObject m_NoThanksButton { get; init; }

    public required SceneObject m_NextButton { get; init; }

    public required SceneObject m_ShopButton { get; init; }

    public bool IsChestComing { get; private set; }

    private static QZRChestRoadImprovementsConfig Config => RemoteConfigsLoader.QZRChestRoadImprovementsConfig;

    private ChestScreen Screen => Config.GoldenChestRoad ? goldenChestScreen : newChestScreen;

    public void ShowBanner()
    {
        if (Config.Enabled)
        {
            return;
        }

        // The counter has already moved past the level that was won.
        int stop = Math.Max(Base.currentLevel - 1, 0) % Stops;
        newTrophyRoad.Object.Active = true;
        newTrophyRoad.MoveOneStep(stop);
        IsChestComing = stop == Stops - 1;
        if (IsChestComing)
        {
            After(Wait.Seconds(SecondsToChest), DoChestOpening);
        }
    }

    public void DoChestOpening()
    {
        ActivateClaimButton(true);
        ActivateTrophyRoadPanel(true);
    }

    public void ActivateTrophyRoadPanel(bool active) => (Screen.Root.Active, m_BaseCanvas.Active) = (active, !active);

    public void ActivateClaimButton(bool active)
    {
        bool hasVideo = Pemmick.IsRewardedVideoAvailable();
        m_ClaimButton.Active = active && hasVideo;
        if (hasVideo)
        {
            Pemmick.OnRewardedVideoButtonShown(Placement);
        }

        noThanksWait?.Stop();
        m_NoThanksButton.Active &= active;
        if (active)
        {
            noThanksWait = After(Wait.Seconds(NoThanksDelay), () => m_NoThanksButton.Active = !m_ShopButton.Active);
        }
    }

    /// <summary>A draw from the range, in whole tens.</summary>
    public int GetClampedSoftCurrency() => 10 * (int)MathF.Round(Rng.Range(m_SoftCurrencyGain.X, m_SoftCurrencyGain.Y) / 10);

    public void WatchVideo() => SpirelAdsManager.Current.ShowVideo(OnRewardedChest, Placement);

    /// <summary>The plain claim, without a video.</summary>
    public void OpenChest(bool claim)
    {
        if (!Claim())
        {
            return;
        }

        Report("NoThanksChest", ETrackingEventCategory.UIINTERACTION, "Tap", ("ButtonLabel", "NoThanks"));
        Screen.Chest.LaunchDeniedBehaviour();
        int gain = GetClampedSoftCurrency();
        ShowCoins(gain);
        mc.Current.AddMoney(gain);
    }

    public void OnRewardedChest(bool success)
    {
        if (!success || !Claim())
        {
            return;
        }

        Pemmick.TrackCustomEvent("RVTrophyRoad");
        Screen.Chest.LaunchClaimBehaviour();
        if (SkinManager.Current.GetRandomLockedSkinDataByType(ESkinType.TROPHYROAD) is { } skin)
        {
            UnlockSkin(skin);
        }
        else
        {
            OnClaimCoins();
        }
    }

    public void OnNextClicked()
    {
        if (Config.Enabled)
        {
            ReturnToMap();
        }
        else
        {
            GameManager.Current.RestartGame();
        }
    }

    public void CloseTrophyRoadPanel()
    {
        (m_ShopButton.Active, m_NextButton.Active) = (false, false);
        ActivateClaimButton(false);
        ActivateTrophyRoadPanel(false);
        if (Config.Enabled)
        {
            ReturnToMap();
        }
        else
        {
            onPresentationFinished?.Invoke();
            onPresentationFinishedEvent?.Invoke();
        }
    }

    private static void ReturnToMap()
    {
        SceneLoader.Current.FadeToSagaMapOver();
        ChestRoadManager.Current.SetPlayButtonVisibility(true);
    }

    private static void Report(string name, ETrackingEventCategory category, string kind, params (string, object)[] details) =>
        SpirelAnalyticsManager.Current.Send(
            name, [("event_category", category), ("event_name", kind), .. details, ("ActionFrom", ETrackingEventActionFrom.WINVIEW)]);

    /// <summary>Answers whether the chest was still to be had.</summary>
    private bool Claim()
    {
        if (isClaimed)
        {
            return false;
        }

        isClaimed = true;
        ActivateClaimButton(false);
        return true;
    }

    private void OnClaimCoins()
    {
        int gain = 2 * GetClampedSoftCurrency();
        PendingReward reward = PendingReward.Coins(this, gain);
        Tweens.After(this, TrophyChest.OpeningSeconds + DoubledCoinsDelay, () =>
        {
            ShowCoins(gain);
            reward.Credit();
        });
    }

    private void ShowCoins(int gain)
    {
        Screen.CoinPanel.Object.Active = true;
        Screen.CoinPanel.SetGainCountTxt(gain);
        Screen.FX.Active = true;
        ExtendedAction.Delay(CloseIfStillHere, CoinsOnShowSeconds).Begin();
    }

    /// <summary>A delay outlives the scene that began it.</summary>
    private void CloseIfStillHere() => this.Alive()?.CloseTrophyRoadPanel();
}
