/*
 * Drives the mission card through the running game: a test launches with the switch on, completes
 * a mission by handing progress to the manager, by playing or from a save, and then reads coins,
 * saved keys and the text on screen. Start brings the game to an active mission. Reload swaps the
 * scene, and a mission completed under the old one is paid after that. Tests that need a mission
 * already complete at launch write settings.json before Driver.Launch, and must decline the offers
 * over the menu before payment can come.
 */
namespace Spirel.Tests;

public sealed class SingularMissionTests : TowerTest
{
    /// <summary>
    /// The override takes the place of the bounce mission's own minimum: the doubling test builds
    /// its mission with 20 yet expects targets that start from this 15.
    /// </summary>
    private const string On = """{"SingularMissionsConfig": {"IsEnabled": true, "BounceCountOverrideMinimum": 15}}""";

    /// <summary>
    /// Looked up again at each use, so a test that reloads the scene does not go on talking to an
    /// instance it fetched before. It throws if used before the game has made one.
    /// </summary>
    private static SingularMissionsManager Manager => SingularMissionsManager.Instance!;

    private static SingularMissionsConfiguration List => SingularMissionsConfiguration.Shipped;

    /// <summary>
    /// The first two cases each lack one condition: level 3 without the switch, then the switch at
    /// level 2. Levels count from zero, so 3 is the fourth.
    /// </summary>
    [Theory]
    [InlineData("{}", 3, false)]
    [InlineData(On, 2, false)]
    [InlineData(On, 3, true)]
    public void TheCardNeedsTheSwitchAndTheFourthLevel(string tuning, int level, bool isShown)
    {
        Enter(level, tuning);
        Driver.Wait(1);
        // The event is given in lower case but must count under the upper-case key read below, so
        // matching ignores case.
        Manager.AddMissionProgress("break_platforms", 2);
        // Progress of another kind must not leak into the current mission, or the saved count
        // would be 3 instead of 2.
        Manager.AddMissionProgress("BOUNCE_COUNT", 1);
        Assert.Equal(isShown, Sight.Texts().Contains("Mission 1"));
        Assert.Equal(isShown ? 2 : 0, Settings.GetInt("SingularMissionCurrentCount_BREAK_PLATFORMS"));
    }

    /// <summary>
    /// The number is the least progress the short run below must give for that kind.
    /// </summary>
    [Theory]
    [InlineData(MissionEvents.Bounce, 1)]
    [InlineData(MissionEvents.BreakPlatform, 2)]
    [InlineData(MissionEvents.Score, 4)]
    [InlineData(MissionEvents.UseBooster, 1)]
    [InlineData(MissionEvents.CompleteLevel, 1)]
    public void PlayAdvancesEachKindButTheMenuDoesNot(string kind, int atLeast)
    {
        Start();
        SingularMissionConfig mission = SingularMissionsConfiguration.InitializeMission(List.Missions.Single(each => each.Event == kind));
        // Put in place by hand, so that each kind is tried whatever mission the list would offer
        // first.
        Manager.SetMission(mission, animate: false);
        // A bounce on the menu comes first, to show that the ball's movement there leaves the
        // count at zero.
        WaitForBounce();
        Assert.Equal(0, mission.CurrentCount);

        GameManager.Current.OnPlayClicked();
        WaitForBounce();
        Build(Open, Open, Open);
        Offer(PickupTemplates.Boost, 1);
        Driver.WaitUntil(() => Ball.isLevelFinished);
        // The upper bound catches an event counted several times over: breaking platforms must
        // give 2 to 4. Score has no such fixed margin, so its limit is the score actually reached.
        Assert.InRange(mission.CurrentCount, atLeast, kind == MissionEvents.Score ? mc.score : atLeast + 2);
    }

    [Fact]
    public void TheCounterCountsTheRewardUpAsItsCoinsLand()
    {
        // Count and target are both 30, so the mission is already complete when the game starts
        // and only its payment is outstanding.
        File.WriteAllText(Folder["settings.json"], """
            {"ints": {"currentLevel": 5, "currentMaxLevel": 5, "SingularMissionCurrentCount_BREAK_PLATFORMS": 30,
              "SingularMissionTargetCount_BREAK_PLATFORMS": 30},
             "strings": {"SingularMissionCurrentMissionEvent": "BREAK_PLATFORMS"}}
            """);
        Driver.Tune(On);
        Driver.Launch();
        Driver.WaitUntil(() => Sight.Button("Decline") is not null);
        // Read while the offers are still open, because the reward is held back until they are
        // answered.
        int before = Ball.Currency;
        // Declining one offer can bring up another, so the button is looked for again until none
        // is left.
        while (Sight.Button("Decline") is { } decline)
        {
            Driver.Tap(decline);
            Driver.Wait(0.5f);
        }

        // The balance rises before the counter does. Sampling starts at that moment, which is why
        // the first sample must still show the old total.
        Driver.WaitUntil(() => Ball.Currency > before);
        List<int> shown = [];
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            shown.Add(int.Parse(CoinView.Current.Text.Content, System.Globalization.CultureInfo.InvariantCulture));
            Driver.Step();
        }

        Assert.Equal(before, shown[0]);
        // A value strictly between the two totals proves that the counter climbs through the
        // reward and does not jump by 75 at once.
        Assert.Contains(shown, value => value > before && value < before + 75);
        Assert.Equal(before + 75, shown[^1]);
        // Sorting must change nothing, so the counter never steps backwards while the coins land.
        Assert.Equal(shown.Order(), shown);
    }

    /// <summary>
    /// The delays let the second reload fall at different moments after the first, so a payment may
    /// be cut short, nearly done or finished.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(4)]
    public void AMissionPaysOnceWheneverTheSceneIsReloaded(float reloadAfter)
    {
        Start();
        int before = Ball.Currency;
        Manager.AddMissionProgress(MissionEvents.BreakPlatform, 1000);
        // More progress on a mission that is already complete must not complete it again: Progress
        // stays at 1, and no coins move before the reload.
        Manager.AddMissionProgress(MissionEvents.BreakPlatform, 1000);
        Assert.Equal((before, 1), (Ball.Currency, Manager.CurrentMission!.Progress));

        Reload(reloadAfter);
        // Four seconds here give a payment interrupted by this reload time to finish before the
        // balance is read.
        Reload(4);
        Assert.Equal(before + 75, Ball.Currency);
        // The expected texts need only be among those on screen; other text may be there too.
        Assert.Superset(new HashSet<string> { "Mission 2", "COMPLETE 2 LEVELS", "100" }, Sight.Texts().ToHashSet());
        Assert.False(Manager.View.InputBlocker.TakesPointer);
        // The game is quit first, so the log is read after the session has ended.
        Driver.Quit();
        // One start for the first mission and one for the second. A reload that started a mission
        // afresh would add a third.
        Assert.Equal(2, File.ReadLines(Folder["analytics.jsonl"]).Count(line => line.Contains("SingularMissionStarted")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APromisedRewardIsPaidInFullAfterARelaunch(bool isSavedWithReward)
    {
        Start();
        // The call does more than look: it moves the list on to the second mission, the one shown
        // after the relaunch below.
        Assert.Equal(100, List.GetNextMission().Reward);
        // Without the saved reward key the game must still arrive at the same 100 coins.
        if (!isSavedWithReward)
        {
            Settings.DeleteKey($"SingularMissionReward_{MissionEvents.CompleteLevel}");
        }

        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        Driver.WaitUntil(() => Manager.IsActive);
        Driver.Wait(1);
        Assert.Contains("Mission 2", Sight.Texts());

        int before = Ball.Currency;
        // The second mission asks for two completed levels, so this meets its target exactly.
        Manager.AddMissionProgress(MissionEvents.CompleteLevel, 2);
        Reload(4);
        Assert.Equal(before + 100, Ball.Currency);
    }

    [Fact]
    public void ACompletedMissionIsPaidOnlyOnceTheOffersOverTheMenuAreAnswered()
    {
        File.WriteAllText(Folder["settings.json"], """
            {"ints": {"currentLevel": 10, "currentMaxLevel": 10, "SingularMissionCurrentCount_BREAK_PLATFORMS": 30,
              "SingularMissionTargetCount_BREAK_PLATFORMS": 30},
             "strings": {"SingularMissionCurrentMissionEvent": "BREAK_PLATFORMS"}}
            """);
        Driver.Tune("""{"SingularMissionsConfig": {"IsEnabled": true}, "QZRRemoteConfig": {"BonusLevels": true}}""");
        Driver.Launch();
        Driver.WaitUntil(() => Sight.Button("Decline") is not null);
        int before = Ball.Currency;
        // Three seconds with an offer left open: neither the coins nor the mission index may move
        // in that time.
        Driver.Wait(3);
        Assert.Equal((before, 0), (Ball.Currency, SingularMissionsConfiguration.CurrentMissionIndex));

        while (Sight.Button("Decline") is { } decline)
        {
            Driver.Tap(decline);
            Driver.Wait(0.5f);
        }

        Driver.Wait(3);
        Assert.Equal((before + 75, 1), (Ball.Currency, SingularMissionsConfiguration.CurrentMissionIndex));
    }

    [Fact]
    public void ACompletedMissionWhoseTurnComesInPlayIsPaidOnTheNextMenuAndNotOverPlay()
    {
        File.WriteAllText(Folder["settings.json"], """
            {"ints": {"currentLevel": 10, "currentMaxLevel": 10, "SingularMissionCurrentCount_BREAK_PLATFORMS": 30,
              "SingularMissionTargetCount_BREAK_PLATFORMS": 30},
             "strings": {"SingularMissionCurrentMissionEvent": "BREAK_PLATFORMS"}}
            """);
        Driver.Tune("""{"SingularMissionsConfig": {"IsEnabled": true}, "QZRRemoteConfig": {"BonusLevels": true}}""");
        Driver.Launch();
        Driver.WaitUntil(() => Sight.Button("Decline") is not null);
        int before = Ball.Currency;
        // Play begins while the offers are still up, so the last of them is answered during play
        // and not on the menu.
        GameManager.Current.OnPlayClicked();
        while (Sight.Button("Decline") is { } decline)
        {
            Driver.Tap(decline);
            Driver.Wait(0.5f);
        }

        Driver.Wait(3);
        Assert.Equal((GamePhase.GAME, before, 0), (Phase, Ball.Currency, SingularMissionsConfiguration.CurrentMissionIndex));

        // The reload leads back to the menu, where the payment that was held back must now arrive.
        Reload(4);
        Assert.Equal((before + 75, 1), (Ball.Currency, SingularMissionsConfiguration.CurrentMissionIndex));
    }

    /// <summary>
    /// The target is 15 times two to the power of the completions: two give 60. At 28 the product
    /// is 4026531840, past the largest int, so it is capped. At 64 a plain C# shift would wrap
    /// round to a shift by zero and give 15 again.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(2, 60)]
    [InlineData(28, int.MaxValue)]
    [InlineData(64, int.MaxValue)]
    public void TheTargetDoublesWithEachCompletionUpToTheLargestInteger(int completed, int target)
    {
        Start();
        var mission = new SingularMissionConfig(MissionEvents.Bounce, "", 20) { Progress = completed };
        Assert.Equal(target, SingularMissionsConfiguration.InitializeMission(mission).TargetCount);
    }

    [Fact]
    public void TheListStartsAgainAfterItsLastMissionOrAnUnknownOne()
    {
        Start();
        // Each call advances the list by one, so as many calls as there are missions give the
        // second to the last and then the first again.
        SingularMissionConfig[] next = [.. List.Missions.Select(_ => List.GetNextMission())];
        Assert.Equal([.. List.Missions.Skip(1), List.Missions[0]], next);
        // The first mission pays 75 the first time round and comes back promising 200.
        Assert.Equal(200, next[^1].Reward);

        // A saved event that is no longer in the list must send the next scene back to the first
        // mission instead of leaving none.
        SingularMissionsConfiguration.CurrentMissionEvent = "RETIRED";
        Reload(1);
        Assert.Equal(MissionEvents.BreakPlatform, Manager.CurrentMission?.Event);
    }

    [Fact]
    public void TheCardMakesWayForTheShopAndComesBack()
    {
        Start();
        SkinManager.Current.OnSkinPanelOpen();
        Driver.Wait(0.6f);
        Assert.DoesNotContain("Mission 1", Sight.Texts());

        SkinManager.Current.OnSkinPanelClosed(tracking: false);
        Driver.Wait(0.6f);
        Assert.Contains("Mission 1", Sight.Texts());
    }

    [Fact]
    public void ATargetOfOneIsWordedInTheSingular()
    {
        Start();
        (string Format, int Target, string Text)[] cases =
        [
            ("Complete {0} levels", 1, "Complete 1 level"),
            ("Complete {0} levels", 2, "Complete 2 levels"),
            ("Collect {0} candies", 1, "Collect 1 candy"),
            ("Collect {1} stars", 1, "Collect {1} stars"),
        ];
        // In the last case the text has no {0}, so it must come through untouched, even though
        // string.Format would throw on {1} with a single argument.
        Assert.All(cases, each =>
            Assert.Equal(each.Text, new SingularMissionConfig("ANY", each.Format, 1) { TargetCount = each.Target }.FormattedDescription));
    }

    /// <summary>
    /// Enter can return before the manager has become active, so the wait is needed before a test
    /// gives it progress.
    /// </summary>
    private void Start()
    {
        Enter(3, On);
        Driver.WaitUntil(() => Manager.IsActive);
    }

    /// <summary>
    /// Keeps hold of the old Ball to know when the swap is over. Waiting for an instance alone
    /// could be satisfied by the one about to be destroyed.
    /// </summary>
    private void Reload(float thenWait)
    {
        mc old = Ball;
        GameManager.Current.ReloadScene();
        Driver.WaitUntil(() => old.IsDestroyed && mc.Instance is not null);
        Driver.Wait(thenWait);
    }
}
