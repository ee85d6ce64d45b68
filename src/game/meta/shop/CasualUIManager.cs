/*
 * Controls the skin shop as a whole. OpenSkinShop and CloseSkinShop are a pair: opening remembers
 * whether the ball was active, switches it off and hides the play prompt and the adverts, and
 * closing restores them; both tell OnSkinShopStatusChanged last. In between, the methods for
 * buttons and counter pass calls on to the SkinShopView, choosing a button holder by its
 * ESkinType. Coins that fly to the counter report back through a static event, joined in OnCreate
 * and left in OnDestroy.
 */
namespace Ludrix.QZR.CasualUI;

/// <summary>Opens and closes the skin shop, and keeps its coin counter and its buy buttons in step.</summary>
public sealed partial class CasualUIManager : BaseSceneManager<CasualUIManager>
{
    public const string WAS_SKINSHOP_VISITED_KEY = "WAS_SKINSHOP_VISITED";

    private Tween? skinShopCoinCounterLockedSequence;
    private GenericReward? coinFlight;
    /// <summary>
    /// What mc.Current.isActive was when the shop opened; CloseSkinShop writes it back.
    /// </summary>
    private bool ballWasActive;

    public delegate void SkinShopStatus(bool isOpen);

    public static bool WasSkinShopVisited
    {
        get => Settings.GetFlag(WAS_SKINSHOP_VISITED_KEY);
        set => Settings.SetFlag(WAS_SKINSHOP_VISITED_KEY, value);
    }

    public required SkinShopView skinShopView { get; init; }

    public required SceneObject skinPreviewObject { get; init; }

    /// <summary>The prompt to play, which makes way for the shop.</summary>
    public SceneObject? playObject { get; init; }

    public required GenericRewardAnimator genericRewardAnimator { get; init; }

    public required RewardAnimationData rewardAnimationData { get; init; }

    public SkinShopStatus? OnSkinShopStatusChanged { get; set; }

    public ETrackingEventActionFrom LastActionFrom { get; private set; }

    public int CurrentSkinShopPageIndex => skinShopView.CurrentTabIndex;

    public bool IsOpen => skinShopView.rootObject.Active;

    /// <summary>
    /// Index 0 and anything out of range, such as -1 or 5, fall through to CURRENCY. ShopScreen
    /// builds its tabs and pages by this order, so the two must change together.
    /// </summary>
    public static ESkinType GetSkinTypeBySkinPageIndex(int index) => index switch
    {
        1 => ESkinType.CURRENCY_NEW,
        2 => ESkinType.RV,
        3 => ESkinType.ACHIEVEMENT,
        4 => ESkinType.TROPHYROAD,
        _ => ESkinType.CURRENCY,
    };

    public void OpenSkinShop(ETrackingEventActionFrom actionFrom)
    {
        // A second opening would store the ball's state after the first had switched it off, and
        // closing would then leave the ball inactive.
        if (IsOpen)
        {
            return;
        }

        // The cells come first, so that the page knows whether it has anything left to sell.
        SkinManager.Current.OnSkinPanelOpen();
        skinShopView.Open();
        (skinPreviewObject.Active, ballWasActive, mc.Current.isActive) = (true, mc.Current.isActive, false);
        playObject?.Active = false;
        WasSkinShopVisited = true;
        Settings.Save();
        LastActionFrom = actionFrom;
        Pemmick.HideCrossPromo();
        // Withdrawn before the ad is hidden, and granted again by RestoreAdverts on closing.
        NativeAdController.Instance?.CanShow = false;
        NativeAdController.Instance?.HideNativeAd();
        OnSkinShopStatusChanged?.Invoke(true);
    }

    public void CloseSkinShop()
    {
        if (!IsOpen)
        {
            return;
        }

        skinShopView.Close();
        (skinPreviewObject.Active, mc.Current.isActive) = (false, ballWasActive);
        playObject?.Active = true;
        SkinManager.Current.OnSkinPanelClosed(tracking: true);
        RestoreAdverts();
        NavigationBar.Instance?.SetFocusOn(NavBarButtonType.Play, false);
        RestoreNavBar();

        // A change of balance in the shop brought the counter into sight; the screen beneath shows it as it did before.
        CoinView.Instance?.Settle();
        OnSkinShopStatusChanged?.Invoke(false);
    }

    public IReadOnlyList<SkinParent> GetSkinParents() => skinShopView.SkinParents;

    /// <summary>
    /// Null when no holder has this type, which the callers here pass over with a null check.
    /// </summary>
    public SkinButtonHolder? GetSkinBuyButtonByType(ESkinType type) =>
        skinShopView.SkinButtonHolders.Find(holder => holder.m_SkinType == type);

    public void UpdateBuyButtonTimer(TimeSpan remaining) => GetSkinBuyButtonByType(ESkinType.RV)?.UpdateRVTimer(remaining);

    public void ActivateSkinShopAllBuyButtons(bool active) =>
        skinShopView.SkinButtonHolders.ForEach(holder => holder.ActivateBuyButtons(active));

    public void ActivateSkinShopBuyButton(int pageIndex)
    {
        ActivateSkinShopAllBuyButtons(false);
        ReActivateSkinShopCurrentButton(GetSkinTypeBySkinPageIndex(pageIndex));
    }

    public void ReActivateSkinShopCurrentButton(ESkinType type)
    {
        // With nothing of this type left to unlock, the buttons stay as they are, which after
        // ActivateSkinShopBuyButton means off.
        if (!SkinManager.Current.HasUnlockAllSkinsOfType(type))
        {
            GetSkinBuyButtonByType(type)?.OpenSkinButtons();
        }
    }

    public void RefreshSkinShopCoinCounterText() => skinShopView.RefreshCurrencyText();

    public void RefreshSkinShopCurrentTabNotification() => skinShopView.RefreshCurrentTabNotification();

    /// <summary>Draws the eye to the balance when it is too low.</summary>
    public void LaunchSkinShopCoinCounterLockedAnimation()
    {
        // Finishing the earlier pulse brings the counter back to its own size first; otherwise the
        // new one would start from a swollen scale and return to it.
        skinShopCoinCounterLockedSequence?.Kill(complete: true);
        skinShopCoinCounterLockedSequence = skinShopView.CoinCounterObject.ScaleTo(1.2f, 0.1f).Looped(2, LoopKind.BackAndForth);
    }

    public void LaunchSkinShopCoinCounterRewardAnimation()
    {
        (Reward coins, int quantity, Element origin, Element destination) = rewardAnimationData;
        // Kept so that OnCoinArrived can tell these coins from those of other flights.
        coinFlight = genericRewardAnimator.NewGenericRewardAnimation(coins, quantity, origin.LocalPosition, destination.Position);
    }

    protected override void OnCreate() => GenericRewardAnimator.ItemGroupedCompleted += OnCoinArrived;

    protected override void OnDestroy()
    {
        GenericRewardAnimator.ItemGroupedCompleted -= OnCoinArrived;
        OnSkinShopStatusChanged = null;
    }

    /// <summary>The win panel, which also leads into the shop, has no bar.</summary>
    private static void RestoreNavBar()
    {
        if (FSMManager.Current.CurrentPhase != GamePhase.SUCCESS)
        {
            NavigationBar.Instance?.ShowNavBar();
        }
    }

    private static void RestoreAdverts()
    {
        NativeAdController.Instance?.CanShow = true;
        // A missing ad controller counts as not enabled, so the main menu gets the cross-promotion
        // in that case too. In other phases, or with native ads enabled, the native ad is asked
        // for.
        if (FSMManager.Current.CurrentPhase == GamePhase.MAIN_MENU && NativeAdController.Instance is not { IsEnabled: true })
        {
            Pemmick.ShowCrossPromo();
        }
        else
        {
            NativeAdController.Instance?.ShowNativeAd();
        }
    }

    private void OnCoinArrived(ItemToAnimate coin)
    {
        // The event is static and can report coins of other flights, so the flight is compared
        // before the counter is refreshed.
        if (coin.genericReward == coinFlight)
        {
            HapticController.Current.DoHapticLight();
            Audio.Play(Sounds.Coin, volume: 0.5f);
            RefreshSkinShopCoinCounterText();
        }
    }
}
