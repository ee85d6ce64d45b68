/*
 * Plays missions through their whole life: onboarding, start, gems, win or death, reward, and the
 * way back to the normal level. Begin opens the game with missions switched on and walks to the
 * level, ReachEndWith plays the first mission with a set number of gems, and LeaveBy taps a button
 * and waits for the scene that follows. State is read partly from the managers of the current
 * scene and partly from Settings, which outlast a reload. Later tests check how missions share the
 * screen with races, the shop and other features.
 */
using System.Text.Json.Nodes;
using Ludrix.Missions;
using Ludrix.QZR.CasualUI;
using Ludrix.RaceMode;
using BoosterType = Spirel.BoostersManager.BoosterType;

namespace Spirel.Tests;

public sealed class MissionTests : TowerTest
{
    /// <summary>
    /// Begins with a comma because Begin puts it straight after "Mission": true.
    /// </summary>
    private const string Rotating = """, "ShowCompleted": false""";

    private static MissionsManager Missions => MissionsManager.Current;

    private static MissionLevelScreenManager Level => MissionLevelScreenManager.Current;

    private static List<Mission> Catalogue => Missions.missionsDatas.allMissions;

    private static bool IsMissionLevel => LevelManager.Current.levelType == LevelType.MISSION;

    private static int Shields => BoostersManager.Current.GetBoosterQuantity(BoosterType.Shield);

    [Fact]
    public void ThePilotCompletesEveryMissionAndThenTheListStartsAgain()
    {
        Begin(Rotating + """, "IgnoreUnlockedAtLevel": true""");
        var pilot = new Pilot(Driver);
        foreach (Mission mission in Catalogue)
        {
            // Completed missions drop out of the list under this configuration, so the next one is
            // always reached as number 1.
            Driver.StartMission(1);
            pilot.FinishMission();
            Assert.True(Settings.HasKey($"MissionsCompleted_{mission.uniqueID}"), mission.missionName);
            LeaveBy("Continue");
        }

        // Adds up the promised rewards for each booster and compares them with what the player
        // holds, so a mission that pays twice or not at all is caught.
        Assert.All(Catalogue.GroupBy(mission => mission.rewardType), kind =>
            Assert.Equal(kind.Sum(mission => mission.rewardQuantity), BoostersManager.Current.GetBoosterQuantity(kind.Key.Booster)));
        // Missions leave the normal level number where it was.
        Assert.Equal((0, false), (Base.currentLevel, IsMissionLevel));

        Driver.Tap("ChallengesTab");
        Driver.WaitFor("Mission3");
        Assert.True(Missions.missionsTab.allMissionCompletedVisual.Active);
        // Completing the last mission clears the completed marks, and the rows can be played
        // again.
        Assert.DoesNotContain(Catalogue, mission => mission.completed);
    }

    [Theory]
    [InlineData("watch", 2)]
    [InlineData("fail", 0)]
    public void AMissedMissionPaysOnlyForAWatchedVideo(string videos, int shields)
    {
        Begin(kit: $"\"rewardedVideos\": \"{videos}\"");
        ReachEndWith(gems: 7);
        // 7 of 15 gems is 46.67 percent, shown cut down to 46 and not rounded up.
        Assert.Contains("46% Complete", Sight.Texts());
        // Before the video is asked for, nothing is paid and the request for the mission is
        // already used up.
        Assert.Equal((0, false, true), (Shields, Settings.HasKey("Mission"), Settings.GetFlag("didFirstMissionLevel")));
        Driver.Tap("Accept");
        Driver.Wait(4);
        Assert.Equal((shields, shields > 0), (Shields, Catalogue[0].completed));
        // A watched video turns the miss into a completion, so the way out is then Continue and no
        // longer Decline.
        LeaveBy(shields > 0 ? "Continue" : "Decline");
        Assert.False(IsMissionLevel);
    }

    [Fact]
    public void ACompletedMissionIsClosedUntilItsBoostersRunOut()
    {
        Begin(""", "AutoContinueWinScreen": true, "UncompleteMissionsOnNoMoreBooster": true""");
        // One gem more than the goal of 15; the counter must stop at 15 / 15.
        ReachEndWith(gems: 16);
        Assert.Equal("15 / 15", Level.collectionProgressionTMPText.Content);
        Assert.Null(Sight.Button("Continue"));
        Driver.Tap("ChallengesTab");
        Driver.Wait(1);
        Assert.NotNull(Sight.Button("Mission2"));
        Assert.Null(Sight.Button("Mission1"));
        Assert.Contains("Unlocked at level 7", Sight.Texts());

        // The mission paid two shields. With one left it stays completed, and only at zero does it
        // open again.
        BoostersManager.Current.RemoveBoosterQuantity(BoosterType.Shield, 1);
        Assert.True(Catalogue[0].completed);
        BoostersManager.Current.RemoveBoosterQuantity(BoosterType.Shield, 1);
        Assert.True(!Catalogue[0].completed && Missions.IsThereNewMission());
        // Assert.Single also fails if the finish was reported twice.
        Dictionary<string, string> report = Assert.Single(Driver.Events("mission_game_finish")).Context;
        Assert.Equal(("Sunny Steps", "15", "true"), (report["mission_name"], report["items_collected"], report["status"]));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(""", "UseCustomReviveScreen": false""", true)]
    [InlineData(""", "ShowLeaveMissionButton": false""", false)]
    public void ADeathLeadsToTheSameMissionWhereItCanBeLeft(string config, bool replays)
    {
        Begin(config);
        Driver.StartMission(2);
        new Pilot(Driver).Lose();
        LeaveBy("Restart");
        // Restart goes back into the mission only where it offers a way to leave; with
        // ShowLeaveMissionButton off, it leads to the normal level.
        Assert.Equal(replays, IsMissionLevel);
        if (replays)
        {
            Assert.Same(Catalogue[1], Missions.GetActiveMissionDatas());
            LeaveBy("Leave");
            Assert.False(IsMissionLevel);
        }
    }

    [Fact]
    public void AReviveKeepsTheGemsAndMayBeAllowedOnlyOnce()
    {
        Begin(""", "CustomReviveScreenOncePerLevel": true""");
        Driver.StartMission(1);
        new Pilot(Driver).PlayUntil(() => Level.GetCurrentCollectibleCount() == 3);
        Ball.Fail(skipFS: false);
        // The first death offers a revive, so the phase is still GAME.
        Assert.Equal(GamePhase.GAME, Phase);
        Driver.Tap("Revive");
        Driver.WaitUntil(() => Ball.isActive);
        Assert.Equal((3, false), (Level.GetCurrentCollectibleCount(), BoostersManager.Current.boosterPopupOpen));
        Ball.Fail(skipFS: false);
        // The one revive is spent, so the second death goes straight to FAILURE.
        Assert.Equal(GamePhase.FAILURE, Phase);
    }

    [Theory]
    [InlineData("MissionsSelectedID", 7)]
    [InlineData("MissionsSelectedID", -1)]
    [InlineData("MissionsForced", 12345)]
    [InlineData("MissionsSelectedID", 0)]
    public void ARequestThatCannotBeMetGivesTheNormalLevel(string key, int value)
    {
        Begin();
        // Only the case with value 0 asks for this mission, and it alone expects the error about
        // the missing level.
        Catalogue[0].levelScriptableObject = null;
        Settings.SetInt("Mission", 0);
        Settings.SetInt(key, value);
        AwaitReload(GameManager.Current.ReloadScene);
        // A request that cannot be met is also removed from Settings, so it does not come back at
        // the next load.
        Assert.False(IsMissionLevel || Settings.HasKey("Mission") || Settings.HasKey(key));
        Assert.True(Tower.platforms.Count > 5);
        if (value == 0)
        {
            ExpectError("does not have a Level");
        }
    }

    [Fact]
    public void DevelopersCanLoadAnyMission()
    {
        Begin();
        // Setting the flag is enough to cause the reload, and the id is assigned before it.
        AwaitReload(() => (Missions.forcedMissionUniqueID, Missions.loadForcedMissionFromUniqueID) = (Catalogue[8].uniqueID, true));
        Assert.Same(Catalogue[8].levelScriptableObject, LevelGenerator.Current.GetCurrentLevel());
        AwaitReload(() => Missions.loadDebugMission = true);
        new Pilot(Driver).FinishMission();
        // A debug mission pays its shield but is not saved as completed.
        Assert.Equal((1, false), (Shields, Settings.HasKey("MissionsCompleted_0")));
    }

    [Fact]
    public void AnEmptyCatalogueLeavesAnEmptyTab()
    {
        Begin(Rotating);
        Catalogue.Clear();
        // The rows are built from the catalogue, so it has to be fetched again after it is
        // emptied.
        Missions.FetchMissions();
        Driver.Tap("ChallengesTab");
        Assert.DoesNotContain(Missions.missionsTab.allMissionButtons, row => row.Object.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOnboardingWaitsForTheRaceOfferAndEndsInTheTab(bool hasBar)
    {
        Driver.OpenLevel(5, $$"""
            { "QZRMissionConfig": {"Mission": true, "AppearLevel": 6}, "GeneralConfig": {"ShopIntroductionLevel": 99},
              "QZRTransparentNavBarRemoteConfig": {"TransparentNavBar": {{(hasBar ? "true" : "false")}} } }
            """);
        Driver.Wait(2);
        // Both popups are due here; the race offer goes first and the onboarding stays hidden
        // until it is answered.
        Assert.True(RaceModeManager.Current.startPopupShowed && !Missions.onboardingPopup.Object.Active);
        Driver.Tap("Decline");
        Driver.Wait(1);
        Driver.Tap("Continue");
        Driver.WaitFor("Mission1");
        Driver.Tap("Close");
        Driver.Wait(1.5f);
        // With the navigation bar the tab is reached by its own button, and without it by a
        // separate Missions button.
        Driver.WaitFor(hasBar ? "ChallengesTab" : "Missions");
        Driver.OpenBoosterPopup();
        Assert.True(Settings.GetFlag("MissionOnboarded"));
    }

    [Fact]
    public void TheTabAndTheShopMakeWayForEachOther()
    {
        Begin();
        // The order opens each tab from the other in both directions and ends on Play, where both
        // must be closed.
        foreach (string tab in new[] { "SkinsTab", "ChallengesTab", "SkinsTab", "ChallengesTab", "PlayTab" })
        {
            Driver.Tap(tab);
            Driver.Wait(0.5f);
            Assert.Equal(
                (tab == "SkinsTab", tab == "ChallengesTab"), (CasualUIManager.Current.IsOpen, Missions.missionsTab.missionTabOpen));
        }

        Driver.OpenBoosterPopup();
    }

    [Fact]
    public void TheSingularMissionPausesForTheBoosterPopupAndHidesInAMission()
    {
        string tuning = File.ReadAllText(Path.Combine(Folders.Content, "tuning", "all-features.json"));
        Driver.OpenLevel(6, tuning, () => Settings.SetFlag("MissionOnboarded", true));
        Driver.OpenBoosterPopup();
        SingularMissionConfig singular = SingularMissionsManager.Instance!.CurrentMission!;
        // The event arrives while the booster popup is open, so it must not count.
        MissionEvents.Report(singular.Event);
        Assert.Equal(0, singular.CurrentCount);

        AwaitReload(GameManager.Current.ReloadScene);
        Driver.StartMission(1);
        new Pilot(Driver).FinishMission();
        Assert.False(SingularMissionProgressView.Instance!.Container.IsActiveInScene);
    }

    [Fact]
    public void ARaceOfferWaitsForTheTabThatWasAskedForOnTheMap()
    {
        Driver.OpenLevel(5, """{"QZRMissionConfig": {"Mission": true} }""", () => Settings.SetFlag("MissionOnboarded", true));
        Driver.Wait(1);
        SceneLoader.Current.LevelOver(shouldShowSagaMap: true);
        Driver.WaitUntil(() => SceneLoader.Current.IsOnMap);
        Driver.Wait(1);
        Driver.Tap("ChallengesTab");
        Driver.WaitFor("Mission1");
        // The race offer is held back while the missions tab is open, and appears once the player
        // returns to Play.
        Assert.False(RaceModeManager.Current.GetPopupStatus());
        Driver.Tap("PlayTab");
        Assert.True(RaceModeManager.Current.GetPopupStatus() && !Missions.missionsTab.missionTabOpen);
    }

    [Theory]
    [InlineData("watch", false)]
    [InlineData("fail", true)]
    [InlineData("none", true)]
    public void AllFeaturesRunTogether(string videos, bool interstitials)
    {
        JsonNode tuning = JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.Content, "tuning", "all-features.json")))!;
        // Replaces just the kit section, leaving the rest of the feature tuning as the file has
        // it.
        tuning["kit"] = new JsonObject { ["rewardedVideos"] = videos, ["interstitials"] = interstitials };
        Driver.Tune(tuning.ToJsonString());
        Report report = Campaign.Run(Driver, 12, accepts: true);
        Assert.Equal(12, report["levelsWon"]);
        Assert.True(Settings.GetFlag("MissionOnboarded"));
    }

    private void Begin(string config = "", string kit = "")
    {
        // With two dollar signs, only doubled braces are filled in, so the single ones stay JSON.
        // The flag marks the onboarding as done, which keeps its popup out of these tests.
        string tuning = $$"""{"QZRMissionConfig": {"Mission": true {{config}} }, "kit": { {{kit}} } }""";
        Driver.OpenLevel(0, tuning, () => Settings.SetFlag("MissionOnboarded", true));
        new Pilot(Driver).ReachLevel();
    }

    private void ReachEndWith(int gems)
    {
        Driver.StartMission(1);
        Tower.ClearBoosters();
        // The loop has to supply the exact gem count, so the boosters are cleared from the tower
        // before it and the pilot finishes the mission after it.
        for (int gem = 0; gem < gems; gem++)
        {
            Level.AddCollectibleToProgressionAndCheckCompletion();
        }

        new Pilot(Driver).FinishMission();
        Driver.Wait(0.6f);
    }

    private void LeaveBy(string button) => AwaitReload(() => Driver.Tap(button));

    private void AwaitReload(Action cause)
    {
        // The old object is held before the cause runs. Waiting for Instance alone would succeed
        // at once, because the old scene still has one; the reload is over when the old object is
        // destroyed and a new one stands in its place.
        mc before = Ball;
        cause();
        Driver.WaitUntil(() => before.IsDestroyed && mc.Instance is not null);
        Driver.Wait(0.5f);
    }
}
