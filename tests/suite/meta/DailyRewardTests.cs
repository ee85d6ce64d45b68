/*
 * Covers when a daily reward is due, what collecting it pays and how the week ends. The due date
 * is judged against the Date header of a local server, while the collecting tests open the reward
 * through the developer tools and read the outcome from the settings and managers.
 */
using Orlesk.Config;
using Orlesk.DailyReward;

namespace Spirel.Tests;

public sealed class DailyRewardTests : TowerTest
{
    [Theory]
    [InlineData("", 200, false, "04/11/2027 09:00:00")]
    [InlineData("garbled", 200, false, "04/11/2027 09:00:00")]
    [InlineData("04/11/2026 23:00:00", 200, false, "04/11/2026 23:00:00")]
    [InlineData("04/10/2027 23:00:00", 200, true, "04/10/2027 23:00:00")]
    [InlineData("04/10/2027 23:00:00", 500, false, "04/10/2027 23:00:00")]
    public void TheServersDateSaysWhetherARewardIsDue(string lastReward, int status, bool isDue, string stored)
    {
        using var server = new LoopbackServer(request =>
        {
            request.Response.Headers["Date"] = "Sun, 11 Apr 2027 09:00:00 GMT";
            LoopbackServer.Reply(request, [], status);
        });
        Enter();
        ConfigManager.SetConfigProperty("time_server_uri", server.Address);
        Settings.SetString(DailyRewardManager.LastRewardDatePlayerPrefKey, lastReward);
        Routine asking = UI.Current.StartRoutine(UI.Current.GetDateFromServer());
        Driver.WaitUntil(() => !asking.IsRunning);
        // An empty or unreadable date is replaced by the server's, with no reward yet. When one is
        // due the stored date stays, since asking is not collecting. A failed reply offers nothing
        // even though it carries a date.
        Assert.Equal(
            (isDue, stored),
            (UI.Current.DailyRewards is not null, Settings.GetString(DailyRewardManager.LastRewardDatePlayerPrefKey)));
    }

    [Theory]
    [InlineData("watch", "Collect", 50)]
    [InlineData("watch", "CollectWithVideo", 150)]
    [InlineData("fail", "CollectWithVideo", 50)]
    public void ACollectedDayIsCreditedAndSaved(string videos, string button, int coins)
    {
        Driver.Tune($$"""{"kit": {"rewardedVideos": "{{videos}}"} }""");
        Driver.LaunchAsDeveloper(coins: 0);
        Driver.OpenTool("Daily reward");
        Driver.Tap(button);
        Driver.WaitFor("Debug");
        // Launched again without an amount of coins, so that the balance comes from the save. A
        // day pays 50, tripled to 150 by a watched video.
        Driver.LaunchAsDeveloper();
        Assert.Equal((coins, 0), (Ball.Currency, DailyRewardManager.LastRewardIndex));
    }

    [Fact]
    public void TheLastDayGivesSkinsUntilTheyAreOwnedAndThenCoinsAndTheWeekBeginsAgain()
    {
        Driver.LaunchAsDeveloper(coins: 0);
        int[] skins = ConfigModelManager.GetConfigModelObject<Orlesk.Config.Model.CMDailyReward>("daily_reward_7")!.Items!;
        // Each round unlocks the next skin in the configured order, so the loop leaves none to
        // give.
        foreach (int skin in skins)
        {
            CollectLastDay(offersVideo: false);
            Assert.True(SkinManager.Current.IsUnloked(skin));
        }

        CollectLastDay(offersVideo: true);
        // With the skins owned the day pays 500 coins, and the next index wraps round to 0.
        Assert.Equal((500, 0), (Ball.Currency, DailyRewardManager.NextRewardIndex));

        void CollectLastDay(bool offersVideo)
        {
            // Indexes start at 0, so 5 as the last one collected makes the seventh day next.
            Settings.SetInt(DailyRewardManager.LastRewardIndexPlayerPrefKey, 5);
            Driver.OpenTool("Daily reward");
            Assert.Equal(offersVideo, Sight.Button("CollectWithVideo") is not null);
            Driver.Tap("Collect");
        }
    }
}
