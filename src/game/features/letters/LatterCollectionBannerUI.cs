/*
 * Slides a banner in when a letter is found, adds the letter after a pause and slides out again.
 * ShowNotificationBanner starts two routines side by side: DelayedAnimation reveals the letter,
 * and Close takes the banner away after duration seconds. When the word is complete,
 * DelayedAnimation also calls GiveReward, which flies the coins and starts AddCoins to count them
 * up. The coins are credited through payment, which is created when the banner is shown.
 */
namespace Spirel;

/// <summary>Spells the word so far each time a letter is found. For the last letter its chest opens and pays.</summary>
public sealed class LatterCollectionBannerUI : SingletonMB<LatterCollectionBannerUI>
{
    private const float NewLetterDelay = 0.75f;
    private const float SecondsPerCoin = 0.1f;

    /// <summary>
    /// Created only for a completed word, and credited at the end of AddCoins.
    /// </summary>
    private PendingReward? payment;
    private mc? m_mc;

    /// <summary>The letters found, over <see cref="wordBg"/>, which has the whole word.</summary>
    public required Text word { get; init; }

    public required Text wordBg { get; init; }

    /// <summary>Shown only while the banner is out.</summary>
    public required SceneObject Body { get; init; }

    public float movementSpeed { get; init; } = 0.5f;

    /// <summary>How far down it slides.</summary>
    public float distance { get; init; } = 250;

    public float duration { get; init; } = 3;

    /// <summary>
    /// Its m_Quantity is both the quantity that flies and the number of coins paid.
    /// </summary>
    public required RewardAnimationData m_RewardAnimationData { get; init; }

    public required GenericRewardAnimator m_GenericRewardAnimator { get; init; }

    public required FadeGroup currency { get; init; }

    public required SceneObject closedChest { get; init; }

    public required SceneObject openChest { get; init; }

    public required Image backgroundComplete { get; init; }

    /// <summary>Where the banner stands, and how large, while the race's ladder is shown beside the run.</summary>
    public (float X, float Scale) besideLadder { get; init; } = (0, 1);

    /// <summary>
    /// Expects progress from 1 to the word's length, as the slices throw outside the string. For a
    /// word of five letters and progress 3, two letters show at first and the third joins after
    /// NewLetterDelay.
    /// </summary>
    public void ShowNotificationBanner(string fullWord, int progress)
    {
        if (progress >= fullWord.Length)
        {
            payment = PendingReward.Coins(this, m_RewardAnimationData.m_Quantity);
        }

        Body.Active = true;
        (float x, float scale) = RaceModeUIDuringGameplay.ShowsInPlay ? besideLadder : (0, 1);
        (Body.LocalPosition, Body.LocalScale) = (Body.LocalPosition with { X = x }, new Vector3(scale));
        // The slide moves this object while the place beside the ladder is set on Body, so neither
        // overwrites the other. Close moves back by the same distance, which returns the banner to
        // its resting place.
        Object.MoveLocalBy(-Vector3.UnitY * distance, movementSpeed).Eased(Easing.OutBack);
        (wordBg.Content, word.Content) = (fullWord, fullWord[..(progress - 1)]);
        StartRoutine(DelayedAnimation(fullWord, progress));
        StartRoutine(Close());
    }

    public void GiveReward()
    {
        currency.Alpha = 1;
        Tweens.After(this, 0.3f, () =>
        {
            // The events are static, so any earlier subscription is dropped first; otherwise a
            // second reward would make every coin buzz twice.
            StopListening();
            GenericRewardAnimator.ItemGroupedCompleted += OnCoinArrived;
            GenericRewardAnimator.OnGroupedCompleted += OnCoinsArrived;
            (Reward coins, int quantity, Element origin, Element destination) = m_RewardAnimationData;
            m_GenericRewardAnimator.NewGenericRewardAnimation(
                coins, quantity, m_GenericRewardAnimator.Object.ToLocalPoint(origin.Position), destination.Position);
            StartRoutine(AddCoins());
        });
        SpirelAnalyticsManager.Current.SendCustomEvent("LetterCReward");
    }

    private IEnumerator<Wait> DelayedAnimation(string fullWord, int progress)
    {
        yield return Wait.Seconds(NewLetterDelay);
        word.Content = fullWord[..progress];
        wordBg.Object.PunchScale(new Vector3(0.15f), 0.3f);
        Audio.Play(Sounds.Pop);
        if (progress >= fullWord.Length)
        {
            GiveReward();
            (closedChest.Active, openChest.Active) = (false, true);
            backgroundComplete.FadeTo(1, 0.25f);
        }
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(duration);
        // Body is switched off only when the slide has ended, but the chest, the currency and the
        // background are reset at once for the next word.
        Object.MoveLocalBy(Vector3.UnitY * distance, movementSpeed).OnComplete(() => Body.Active = false);
        (closedChest.Active, openChest.Active, currency.Alpha) = (true, false, 0);
        backgroundComplete.FadeTo(0, 0.05f);
    }

    protected override void OnStart() => m_mc = mc.Instance;

    /// <summary>
    /// Static events would keep calling into a destroyed banner if it went away before its coins
    /// had landed.
    /// </summary>
    protected override void OnDestroySpecific() => StopListening();

    private static void OnCoinArrived(ItemToAnimate coin) => HapticController.Current.DoHapticLight();

    private void OnCoinsArrived(ItemToAnimate last) => StopListening();

    private void StopListening()
    {
        GenericRewardAnimator.ItemGroupedCompleted -= OnCoinArrived;
        GenericRewardAnimator.OnGroupedCompleted -= OnCoinsArrived;
    }

    /// <summary>
    /// Counts the coin view up by one every SecondsPerCoin, then credits the payment. For 10 coins
    /// that is 1 second; with the 0.75 and 0.3 second delays before it, the credit comes about 2.05
    /// seconds after the banner appears, ahead of the default 3 second close.
    /// </summary>
    private IEnumerator<Wait> AddCoins()
    {
        // The prize is still pending here, so the count starts from the balance without it, or
        // from 0 without a living mc.
        int shown = m_mc.Alive()?.Currency ?? 0;
        for (int counted = 1; counted <= m_RewardAnimationData.m_Quantity; counted++)
        {
            yield return Wait.Seconds(SecondsPerCoin);
            CoinView.Instance?.SetCurrency(++shown, false);
        }

        payment?.Credit();
        yield return Wait.Seconds(1);
        // The phase is checked after the last wait because it may have changed meanwhile; the coin
        // view is hidden only during play.
        if (FSMManager.Current.CurrentPhase == GamePhase.GAME)
        {
            CoinView.Instance?.SetShown(false);
        }
    }
}
