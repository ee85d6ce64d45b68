using System.Globalization;

namespace Spirel;

/// <summary>Counts the balance up by a level's reward while coins fly to the counter, and then credits it.</summary>
public sealed class WinCoinView : View<WinCoinView>
{
    public const int LevelReward = 50;

    private const float LeadInSeconds = 0.3f;
    private const float CountSeconds = 0.8f;

    /// <summary>The counted balance and the gain stay in sight for so long before the card makes way for the win panel.</summary>
    private const float ReadSeconds = 1;

    private int customCoinsAmount;

    /// <summary>The coins that this view set flying. The animators' events are shared, and speak of every flight.</summary>
    private GenericReward? flight;

    /// <summary>The last flying coin has arrived.</summary>
    public static event Action? OnWinCoinRewardOver
    {
        add => CoinView.CoinRewardLanded += value;
        remove => CoinView.CoinRewardLanded -= value;
    }

    /// <summary>The balance as it is counted up.</summary>
    public Text? m_CoinTxt { get; init; }

    public Text? m_GainTxt { get; init; }

    public required ParticleEmitter m_CoinParticleSystem { get; init; }

    public RewardAnimationData m_RewardAnimationData { get; init; }

    public GenericRewardAnimator? m_GenericRewardAnimator { get; init; }

    public override void Show() => Show(isBonus: false);

    /// <summary>A bonus level pays like any other.</summary>
    public void Show(bool isBonus)
    {
        Log.Info("WINCOINVIEW");
        Appear();
        if (SagaMapMainMenuManager.IsMainMenu)
        {
            GameMainMenuManager.Current.CoinCounterObject.Active = true;
        }

        LaunchIncreaseCoinTween(isCustom: false);
    }

    public void ShowCustomReward(int amount, bool forceShow)
    {
        Log.Info(nameof(WinCoinView), $"Asked for coins effect for : {amount}", Object);
        customCoinsAmount = amount;
        LaunchIncreaseCoinTween(isCustom: true);
        if (forceShow)
        {
            Appear();
        }
    }

    protected override void OnDestroySpecific() => StopListening();

    private void OnItemGroupedCompleted(ItemToAnimate item)
    {
        if (item.genericReward != flight)
        {
            return;
        }

        HapticController.Current.DoHapticLight();
        Audio.Play(Sounds.Coin, volume: 0.35f);
    }

    private void Appear()
    {
        base.Show();
        if (m_GenericRewardAnimator is { } animator)
        {
            Tweens.After(this, LeadInSeconds, () => LaunchRewardIcons(animator));
        }
    }

    private void LaunchIncreaseCoinTween(bool isCustom)
    {
        mc ball = mc.Current;
        float start = ball.Currency;
        int amount = isCustom ? customCoinsAmount : ball.FeverCoinsCollected + LevelReward;
        ball.FeverCoinsCollected = 0;
        m_GainTxt?.Content = $"+{amount}";
        ShowCount(start);
        Tween count = Tweens.Between(this, start, start + amount, CountSeconds, ShowCount)
            .Delayed(LeadInSeconds)
            .OnStart(m_CoinParticleSystem.Play);
        bool counted = false;
        count.OnComplete(() => counted = true);

        // A count that was cut short leaves at once: whatever cut it wants the screen moving on.
        PendingReward.Coins(this, amount).CreditAfter(count).OnEnd(() =>
        {
            if (counted)
            {
                After(Wait.Seconds(ReadSeconds), Hide);
            }
            else
            {
                Hide();
            }
        });
    }

    /// <summary>The top counter counts along, so that the two never show the same balance differently.</summary>
    private void ShowCount(float value)
    {
        m_CoinTxt?.Content = value.ToString("00", CultureInfo.InvariantCulture);
        CoinView.Instance?.SetCurrency((int)MathF.Round(value, MidpointRounding.AwayFromZero), scaleFeedback: false);
    }

    private void LaunchRewardIcons(GenericRewardAnimator animator)
    {
        StopListening();
        GenericRewardAnimator.ItemGroupedCompleted += OnItemGroupedCompleted;
        GenericRewardAnimator.OnGroupedCompleted += OnRewardAnimationOver;
        (Reward reward, int quantity, Element origin, Element destination) = m_RewardAnimationData;
        flight = animator.NewGenericRewardAnimation(reward, quantity, origin.LocalPosition, destination.Position);
    }

    private void OnRewardAnimationOver(ItemToAnimate last)
    {
        // Another flight that lands meanwhile, such as a word's reward, does not end the level.
        if (last.genericReward != flight)
        {
            return;
        }

        CoinView.RaiseCoinRewardLanded();
        StopListening();
        if (RemoteConfigsLoader.QZRChestRoadImprovementsConfig.Enabled)
        {
            WinPanelView.Current.GoOnWhenRead();
        }
    }

    private void StopListening()
    {
        GenericRewardAnimator.ItemGroupedCompleted -= OnItemGroupedCompleted;
        GenericRewardAnimator.OnGroupedCompleted -= OnRewardAnimationOver;
    }
}
