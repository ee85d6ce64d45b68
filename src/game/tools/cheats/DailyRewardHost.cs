/*
 * Runs a routine that puts the last reward one day before the launch date, has the day's reward
 * worked out, and shows the popup if there is one. The popup reports a collected reward to Credit,
 * which pays it out and then records the day.
 */
using Orlesk.DailyReward;
using Gift = Orlesk.DailyReward.Reward;

namespace Spirel;

/// <summary>Opens the calendar from the debug panel, as though a day had passed, and credits what is collected.</summary>
public static class DailyRewardHost
{
    private const int VideoMultiplier = 3;

    public static void Open() => UI.Current.StartRoutine(Offer(UI.Current));

    private static IEnumerator<Wait> Offer(UI ui)
    {
        // The machine's own date stands unless a time server gives one.
        DailyRewardManager.SetLaunchDate(Time.UtcNow.UtcDateTime);
        yield return Wait.For(ui.StartRoutine(ui.GetDateFromServer()));
        // This follows the wait because the server's answer may have changed the launch date that
        // it counts back from.
        DailyRewardManager.SetLastRewardDate(DailyRewardManager.LastLaunchDate.AddDays(-1));
        ui.ProcessDailyReward();
        if (ui.DailyRewards is { } days && days.Count > DailyRewardManager.NextRewardIndex)
        {
            (DailyRewardPopupView.Instance ?? NewPopup()).Init(days, VideoMultiplier);
        }
        else
        {
            Log.Warning("The configuration model has no daily reward for today.");
        }
    }

    private static DailyRewardPopupView NewPopup()
    {
        DailyRewardPopupView popup = DailyRewardScreen.Build();
        // Subscribed only when a popup is built, so reusing the existing one does not credit a
        // reward twice.
        popup.OnCollect += Credit;
        popup.Object.Spawn();
        return popup;
    }

    private static void Credit(IReadOnlyList<Gift> days, bool watchedVideo)
    {
        // Single throws unless exactly one day is selected.
        Gift gift = days.Single(day => day.IsSelected);
        if (gift.Currency.IsConsumable)
        {
            // Only coins are multiplied: 100 become 300 after a video. Otherwise the value says
            // which skin to give.
            Prizes.Coins(gift.Value * (watchedVideo ? VideoMultiplier : 1));
        }
        else
        {
            Prizes.Skin(gift.Value);
        }

        DailyRewardManager.RewardDay();
    }
}
