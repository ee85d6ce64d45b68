using Ludrix.GeneralImprovements;

namespace Spirel;

/// <summary>The five stops on the win panel, and the chest at their end. The map's chests open on the same screen.</summary>
public sealed partial class TrophiesRoadManager : SingletonMB<TrophiesRoadManager>, IEndPresentation
{
    public const int Stops = 5;

    private const string Placement = "ChestRV";
    private const float PointerSeconds = (1 / 3f) + 0.5f;

    /// <summary>The chest opens this long after the arrow has reached it, so that the road reads as a whole first.</summary>
    private const float ChestBeat = 0.8f;
    private const float NoThanksDelay = 2;
    private const float CoinsOnShowSeconds = 2.5f;
    private const float DoubledCoinsDelay = 2;

    private const float LidSeconds = TrophyChest.OpeningSeconds;

    /// <summary>The puff in which a declined chest goes away.</summary>
    private const string Clouds = "Clouds";

    private Routine? noThanksWait;
    private bool isClaimed;

    public event OnPresentationFinished? onPresentationFinishedEvent;

    public OnPresentationFinished? onPresentationFinished { get; set; }

    /// <summary>The chest's screen has closed. What follows it is for the gameplay scene to say.</summary>
    public event Action? Closed;

    /// <summary>The way on under a won skin was taken, with the chest's screen still up.</summary>
    public event Action? Next;

    bool IEndPresentation.IsAlive => !IsDestroyed;

    /// <summary>The least and the most that a chest holds.</summary>
    public Vector2 m_SoftCurrencyGain { get; set; } = new(100, 200);

    /// <summary>Hidden behind a chest, which also stops the win panel's timer.</summary>
    public required SceneObject m_BaseCanvas { get; init; }

    public required NewTrophyRoadArrowHop newTrophyRoad { get; init; }

    public required SceneObject newChestScreen { get; init; }

    public required SceneObject newChestScreen_ChestVisualParent { get; init; }

    public required SceneObject newChestScreen_ChestVisualClosed { get; init; }

    public required SceneObject newChestScreen_ChestVisualOpenned { get; init; }

    public required TrophyRoadCoinPanel newChestScreen_CoinPanel { get; init; }

    public SceneObject? newChestScreen_FX { get; init; }

    /// <summary>Where a skin that was won turns, in either colouring.</summary>
    public required SceneObject newChestScreen_SkinParent { get; init; }

    public float newChestScreen_SkinScaleMultiplier { get; init; } = 0.5f;

    /// <summary>The buttons serve both colourings.</summary>
    public required SceneObject newChestScreen_Claim { get; init; }

    public required SceneObject newChestScreen_NoThanks { get; init; }

    public required SceneObject newChestScreen_NextButton { get; init; }

    public required SceneObject newChestScreen_ShopButton { get; init; }

    public required SceneObject goldenChestScreen { get; init; }

    public required SceneObject goldenChestScreen_ChestVisualParent { get; init; }

    public required SceneObject goldenChestScreen_ChestVisualClosed { get; init; }

    public required SceneObject goldenChestScreen_ChestVisualOpenned { get; init; }

    public required TrophyRoadCoinPanel goldenChestScreen_CoinPanel { get; init; }

    public SceneObject? goldenChestScreen_FX { get; init; }

    public required SceneObject goldenChestScreen_SkinParent { get; init; }

    /// <summary>While it shows, there is a skin to see to, and no declining.</summary>
    public required SceneObject m_ShopButton { get; init; }

    public SceneObject? m_ClaimButton { get; private set; }

    public SceneObject? m_NoThanksButton { get; private set; }

    public bool IsChestComing { get; private set; }

    private static QZRChestRoadImprovementsConfig Config => RemoteConfigsLoader.QZRChestRoadImprovementsConfig;

    private static bool Golden => Config.GoldenChestRoad;

    private SceneObject ChestVisualParent => Golden ? goldenChestScreen_ChestVisualParent : newChestScreen_ChestVisualParent;

    private SceneObject ChestVisualClosed => Golden ? goldenChestScreen_ChestVisualClosed : newChestScreen_ChestVisualClosed;

    private SceneObject ChestVisualOpenned => Golden ? goldenChestScreen_ChestVisualOpenned : newChestScreen_ChestVisualOpenned;

    private TrophyRoadCoinPanel CoinPanel => Golden ? goldenChestScreen_CoinPanel : newChestScreen_CoinPanel;

    private SceneObject? FX => Golden ? goldenChestScreen_FX : newChestScreen_FX;

    private SceneObject SkinParent => Golden ? goldenChestScreen_SkinParent : newChestScreen_SkinParent;

    /// <summary>The chest that the won skin comes out of. The one that waits in it is the closed visual.</summary>
    private TrophyChest Chest =>
        SkinParent.GetInParents<TrophyChest>() ?? throw new InvalidOperationException($"{SkinParent.Path} is in no chest.");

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
            // The player sees the arrow reach the chest before the chest's screen covers the road.
            After(Wait.Seconds(Math.Max(PointerSeconds, newTrophyRoad.HopSeconds) + ChestBeat), DoChestOpening);
        }
    }

    public void DoChestOpening()
    {
        ActivateClaimButton(true);
        ActivateTrophyRoadPanel(true);
    }

    public void ActivateTrophyRoadPanel(bool active)
    {
        (Golden ? goldenChestScreen : newChestScreen).Active = active;
        ChestVisualParent.Active = active;
        m_BaseCanvas.Active = !active;
    }

    public void ActivateClaimButton(bool active)
    {
        (m_ClaimButton, m_NoThanksButton) = (newChestScreen_Claim, newChestScreen_NoThanks);
        bool hasVideo = Pemmick.IsRewardedVideoAvailable();
        m_ClaimButton.Active = active && hasVideo;
        if (hasVideo)
        {
            Pemmick.OnRewardedVideoButtonShown(Placement);
        }

        noThanksWait?.Stop();
        if (!active)
        {
            m_NoThanksButton.Active = false;
            return;
        }

        SceneObject noThanks = m_NoThanksButton;
        noThanksWait = After(Wait.Seconds(NoThanksDelay), () => noThanks.Active = !m_ShopButton.Active);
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
        int gain = GetClampedSoftCurrency();

        // The closed chest goes up in smoke.
        Chest.LaunchDeniedBehaviour();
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
        (ChestVisualClosed.Active, ChestVisualOpenned.Active) = (false, true);
        SkinData? skin = SkinManager.Current.GetRandomLockedSkinDataByType(ESkinType.TROPHYROAD);
        Chest.LaunchClaimBehaviour(withCoins: skin is null);
        if (skin is not null)
        {
            UnlockSkin(skin);
        }
        else
        {
            // The coins are counted once the lid is up.
            int gain = 2 * GetClampedSoftCurrency();
            PendingReward reward = PendingReward.Coins(this, gain);
            ExtendedAction.Delay(() => this.Alive()?.OnClaimCoins(gain, reward), LidSeconds).Begin();
        }
    }

    public void OnNextClicked() => Next?.Invoke();

    public void CloseTrophyRoadPanel()
    {
        SceneObject[] panel = [newChestScreen, newChestScreen_ShopButton, newChestScreen_NextButton, newChestScreen_ChestVisualParent];
        Array.ForEach(panel, part => part.Active = false);
        Chest.ResetClaimBehaviour();
        Chest.DestroyCurrentSkinMesh();
        ActivateClaimButton(false);
        ActivateTrophyRoadPanel(false);
        Closed?.Invoke();
    }

    /// <summary>The end of the presentation, which those who wait for it take as the end of the attempt.</summary>
    public void FinishPresentation()
    {
        onPresentationFinished?.Invoke();
        onPresentationFinishedEvent?.Invoke();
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

    /// <summary>Twice a draw, which the reward holds. The chest is open, so nothing goes up in clouds.</summary>
    private void OnClaimCoins(int gain, PendingReward reward) => Tweens.After(this, DoubledCoinsDelay, () =>
    {
        ShowCoins(gain);
        reward.Credit();
        FX?.Children.FirstOrDefault(child => child.Name == Clouds)?.Destroy();
    }).Unscaled();

    private void ShowCoins(int gain)
    {
        CoinPanel.Object.Active = true;
        CoinPanel.SetGainCountTxt(gain);
        FX?.Active = true;
        ExtendedAction.Delay(CloseIfStillHere, CoinsOnShowSeconds).Begin();
    }

    /// <summary>A delay outlives the scene that began it.</summary>
    private void CloseIfStillHere() => this.Alive()?.CloseTrophyRoadPanel();
}
