namespace Spirel;

/// <summary>Flies a chest's coins to the room's counter, counts them up and credits them: sooner, if the room closes first.</summary>
public sealed class ChestRoomCoinRewardEffect : Component
{
    private const float CountDelay = 0.3f;
    private const float CountSeconds = 0.8f;

    private int startCoin;
    private int finalCoinCount;
    private int countsRunning;
    private mc? m_MCInstance;

    public static ChestRoomCoinRewardEffect? Instance { get => field.Alive(); private set; }

    public required RewardAnimationData m_RewardAnimationData { get; init; }

    public required GenericRewardAnimator? m_GenericRewardAnimator { get; init; }

    public required Text m_CoinTxt { get; init; }

    public AudioClip openChestSound { get; init; } = Sounds.Unlock;

    public AudioClip coinsDropSound { get; init; } = Sounds.CoinShower;

    public static void PlaySound(AudioClip clip) => Audio.Play(clip);

    public void Show(int amount, Vector3 originPosition)
    {
        m_GenericRewardAnimator?.NewGenericRewardAnimation(
            m_RewardAnimationData.m_Reward, m_RewardAnimationData.m_Quantity, originPosition, m_CoinTxt.Object.Position);

        // While an earlier chest is being counted its coins are not in the balance yet, so this count goes on from that one.
        if (countsRunning++ == 0)
        {
            startCoin = finalCoinCount = (m_MCInstance ??= mc.Current).Currency;
        }

        finalCoinCount = int.CreateSaturating((long)finalCoinCount + amount);
        Tween count = Tweens.To(this, () => startCoin, SetCoinText, finalCoinCount, CountSeconds)
            .Delayed(CountDelay)
            .OnStart(() => PlaySound(coinsDropSound))
            .OnEnd(() => countsRunning--);
        PendingReward.Coins(this, amount).CreditAfter(count);
    }

    public void SetCoinText(float coins)
    {
        startCoin = (int)coins;
        m_CoinTxt.Content = $"{startCoin:00}";
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => GenericRewardAnimator.ItemGroupedCompleted += OnCoinArrived;

    protected override void OnDisable() => GenericRewardAnimator.ItemGroupedCompleted -= OnCoinArrived;

    private static void OnCoinArrived(ItemToAnimate coin) => HapticController.Current.DoHapticLight();
}
