using System.Globalization;
using Orlesk.Config;
using Orlesk.DailyReward;

namespace Spirel;

// Finding out whether a daily reward is due. The date comes from a server, so that the player's clock cannot bring one on.
public sealed partial class UI
{
    private const float TimeServerPatience = 3;

    /// <summary>The calendar's days, when one of them has been found due.</summary>
    public List<Orlesk.DailyReward.Reward>? DailyRewards { get; private set; }

    /// <summary>Without an answer there is no reward in this launch, and no word of it.</summary>
    public IEnumerator<Wait> GetDateFromServer()
    {
        string uri = ConfigManager.GetConfigProperty<string>("time_server_uri") ?? "";
        Log.Info($"[UI.GetDateFromServer] extracting date from web request to {uri}");
        Task<WebResponse> request = Web.Get(uri, TimeServerPatience);
        yield return request.UntilDone();
        if (request.Result is { Error: null } answer
            && DateTimeOffset.TryParse(answer.Headers.GetValueOrDefault("date"), CultureInfo.InvariantCulture, out DateTimeOffset date))
        {
            DailyRewardManager.SetLaunchDate(date.UtcDateTime);
            ProcessDailyReward();
        }
    }

    public void ProcessDailyReward()
    {
        if (DailyRewardManager.LastRewardDate == DateTime.MinValue)
        {
            DailyRewardManager.SetLastRewardDate(DailyRewardManager.LastLaunchDate);
        }

        bool isDue = DailyRewardManager.LastLaunchDate.DayOfYear != DailyRewardManager.LastRewardDate.DayOfYear;
        DailyRewards = isDue ? DailyRewardCalendar.Read() : null;
    }
}
