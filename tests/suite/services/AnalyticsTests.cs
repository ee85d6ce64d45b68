/*
 * Sends events through the analytics wrappers and reads them back with Driver.Events to check
 * their contents, their providers and how the log file is handled. The constructor boots the
 * services, and xUnit makes a new instance for each test, so each starts with a fresh boot.
 * Describe turns an event into one line for comparison.
 */
namespace Spirel.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    public AnalyticsTests() => Boot();

    [Fact]
    public void EachEventCarriesOnlyItsOwnParametersAndIsInTheFileWhenTheGameHasClosed()
    {
        SpirelAnalyticsManager analytics = SpirelAnalyticsManager.Current;
        analytics.AddNewEvent("event_category", ETrackingEventCategory.METAUSAGE);
        // The repeated key is refused and the first value stays, as the expected line for "First"
        // shows.
        Assert.Throws<ArgumentException>(() => analytics.AddNewEvent("event_category", 2));
        analytics.SendCustomEvent("First");
        analytics.SendCustomEvent("Second");
        Pemmick.OnGameFinished(true, 120, "7", null, new() { ["coin_balance"] = 50 });
        Driver.Quit();

        Assert.Equal(
            [
                "First {} {[event_category, METAUSAGE]} OrleskAnalytics",
                "Second {} {} OrleskAnalytics",
                "game_finished {[level, 7][win, true][score, 120]} {[coin_balance, 50]} OrleskAnalytics GameAnalytics",
            ],
            Driver.Events().Select(Describe));
        Boot();
        // The finished game is still counted after a new boot, so the count outlives the session.
        Assert.Equal(1, AnalyticsStorageHelper.Instance.GetGameCount());
    }

    [Fact]
    public void AFlattenedCopyWaitsForItsProvider()
    {
        OrleskEventTrackWrapper.TrackCustomEvent("Buy", new() { ["skin"] = "Star", ["price"] = 200 });
        // Only one event is there so far. The flattened copy, with its parameters folded into the
        // name, appears once its provider is initialised.
        Assert.Equal(["FirebaseAnalytics", "OrleskAnalytics"], Assert.Single(Driver.Events()).Providers);
        GameAnalyticsWrapper.Initialize();
        Assert.Equal("Buy:skin_Star:price_200 {} {} GameAnalytics", Describe(Driver.Events()[1]));
    }

    [Fact]
    public void AFullFileIsSetAside()
    {
        // The text alone is MaxBytes long, so with its name the event exceeds the limit and the
        // next one starts a new file.
        Pemmick.TrackCustomEvent("Large", new() { ["text"] = new string('x', (int)AnalyticsLog.MaxBytes) });
        Pemmick.TrackCustomEvent("Next");
        Assert.Equal("Next", Assert.Single(Driver.Events()).Name);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        // A directory under the log's name makes writing fail. This works only while boot has not
        // yet created the file.
        Directory.CreateDirectory(Folder[AnalyticsLog.FileName]);
        Pemmick.TrackCustomEvent("First");
        Pemmick.TrackCustomEvent("Second");
        Driver.Quit();
        ExpectError("Analytics cannot be written");
    }

    [Fact]
    public void TheStopwatchRunsOnUnderAVideoAndHoldsOnceStopped()
    {
        var timer = new AnalyticsEventTimer();
        timer.Start();
        Pemmick.ShowRewardedVideo(_ => timer.Stop());
        Driver.Wait(5);
        // The video stops the timer after about 3 seconds, so a timer that kept running would read
        // near 5000 and one bound to game time near 0.
        Assert.InRange(timer.GetDuration(), 2980, 3020);
    }

    /// <summary>
    /// Concatenated pairs print as [key, value], with properties in the first braces and context in
    /// the second.
    /// </summary>
    private static string Describe(TrackedEvent tracked) =>
        $"{tracked.Name} {{{string.Concat(tracked.Properties)}}} {{{string.Concat(tracked.Context)}}} {string.Join(' ', tracked.Providers)}";
}
