using Orlesk.Utils;

namespace Orlesk.Meta.RVModules;

/// <summary>Runs the chest room: deals its prizes, offers more keys for a video, and hands the level back when it closes.</summary>
public sealed class ChestRoomAdapter : Component
{
    public const string Placement = "ChestRoom";

    private const float FadeSeconds = 0.5f;
    private const float NoThanksRealSeconds = 3;
    private const float NoThanksGameSeconds = 3.25f;

    private static ChestRoomAdapter? _instance;

    private RewardInfo? _bestReward;
    private List<RewardInfo> _rewardsLeft = [];
    private Action? _callback;

    public static ChestRoomAdapter? Instance => _instance.Alive() ?? Scenes.Find<ChestRoomAdapter>();

    public static ChestRoomAdapter Current => Instance ?? throw new MissingInstanceException(typeof(ChestRoomAdapter));

    public static bool IsOpen => Instance is { canvasGroup.Interactable: true };

    public required FadeGroup canvasGroup { get; init; }

    public required ChestRoomView chestRoomView { get; init; }

    public required SceneObject rvButton { get; init; }

    public required SceneObject noThanksButton { get; init; }

    /// <summary>With the best one, at least one for each chest.</summary>
    public required IReadOnlyList<RewardInfo> defaultRewards { get; init; }

    public required RewardInfo defaultBestReward { get; init; }

    public RewardInfo BestReward => _bestReward ?? defaultBestReward;

    /// <summary>Whether keys and the chest room are part of this level.</summary>
    public static bool IsInAB() =>
        RemoteConfigsLoader.QZRRemoteConfig is { ChestRoom: true } config
        && Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL) >= config.ChestRoomAppearLevel - 1
        && LevelManager.Current.levelType == LevelType.NORMAL;

    /// <summary>Goes on with <paramref name="next"/>, by way of the room when it is due.</summary>
    public static void VisitThen(Action? next)
    {
        if (IsInAB())
        {
            ChestRoomKeysManager.Current.TryOpenChestRoom(next);
        }
        else
        {
            next?.Invoke();
        }
    }

    // The room credits and vibrates by itself, and is the same in every level: these three have nothing to do.
    public static int GetCurrentLevel() => 0;

    public static void AddCurrency(int amount)
    {
    }

    public static void DoVibrateMedium()
    {
    }

    public void Show(Action? onClose)
    {
        _callback = onClose;
        _bestReward = defaultBestReward;
        _rewardsLeft = [.. defaultRewards, _bestReward];
        _rewardsLeft.Shuffle();
        (Object.Active, canvasGroup.Interactable) = (true, true);
        canvasGroup.FadeTo(1, FadeSeconds).OnEnd(() => canvasGroup.Alpha = 1);
        HideButtons();
        chestRoomView.OnOpen();
    }

    public void Hide()
    {
        canvasGroup.Interactable = false;
        chestRoomView.FinishOpeningChests();
        HideCanvasGroup();
        (Action? onClose, _callback) = (_callback, null);
        onClose?.Invoke();
    }

    public RewardInfo? NextReward() => _rewardsLeft.FirstOrDefault();

    public void CollectReward()
    {
        _rewardsLeft = [.. _rewardsLeft.Skip(1)];
        chestRoomView.OnChestOpened();
    }

    public void ShowButtons()
    {
        // Chests that were tapped in quick succession all find the keys gone.
        if (rvButton.Active || !IsOpen)
        {
            return;
        }

        (rvButton.Active, noThanksButton.Active) = (true, false);
        Pemmick.OnRewardedVideoButtonShown(Placement);
        Schedule(ShowNoThanks, NoThanksGameSeconds);
        After(Wait.RealSeconds(NoThanksRealSeconds), ShowNoThanks);
    }

    public void ShowNoThanks() => noThanksButton.Active = true;

    public void HideButtons() => (rvButton.Active, noThanksButton.Active) = (false, false);

    public void OnNoThanksClicked() => Hide();

    public void OnRVClicked() => Pemmick.ShowRewardedVideo(OnComplete, Placement);

    public void OnComplete(bool success)
    {
        if (success)
        {
            HideButtons();
            chestRoomView.FillUpKeys();
        }
    }

    protected override void OnCreate()
    {
        if (FirstInstance.Claim(ref _instance, this))
        {
            HideCanvasGroup();
        }
    }

    private void HideCanvasGroup()
    {
        canvasGroup.KillTweens();
        (canvasGroup.Alpha, canvasGroup.Interactable, Object.Active) = (0, false, false);
    }
}
