/*
 * Launches the game in several states, collects the screen rectangles of interface parts and
 * asserts that no two overlap. Where an island is involved, a point on its edge is projected
 * through the camera and compared with the button or hint. The waits before measuring matter,
 * because a part still moving would be measured in the wrong place.
 */
using Ludrix.Missions;
using Ludrix.RaceMode;

namespace Spirel.Tests;

/// <summary>What a player reads or taps stands clear of everything else. The interface is 1080 × 1920 units in any window.</summary>
public sealed class MapLayoutTests : FlowTest
{
    /// <summary>
    /// A race from level 10 to 14 with the player at 11, so that the race strip is on the map to be
    /// measured.
    /// </summary>
    private static readonly object Racing = new { currentMaxLevel = 11, raceInProgress = 1, raceStartLevel = 10, raceEndLevel = 14 };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMapsInterfaceKeepsClearOfItself(bool mapIsMenu)
    {
        Launch(mapIsMenu, saved: Racing, zoning: new { SagaMapZoning = true });
        // When the map is not the main menu, the game does not open on it and the bar has to lead
        // there.
        if (!mapIsMenu)
        {
            Driver.Tap("MapTab");
        }

        WaitForMap();
        Driver.Wait(2);
        List<(string, Rect)> parts =
        [
            ("coins", ((Element)SagaMapCurrency.Current.Object).ScreenRect),
            ("ribbon", Scenes.Find<SagaMapZoningManager>()!.zoneRibbonImage.Element.ScreenRect),
            ("race", ((Element)Scenes.FindAll<RaceModeRaceProgressUI>().Single(strip => strip.isOnSagaMap).Object.Children[0]).ScreenRect),
            ("play", Driver.WaitFor("Play").Element.ScreenRect),
            ("bar", Bar.canvasSwitcher.transparentCanvas_rectTranform.ScreenRect),
        ];
        // Measured only on the main menu. The menu must be open first, and the second's wait lets
        // its buttons reach their places.
        if (mapIsMenu)
        {
            // The gear, and the buttons that drop from it.
            Driver.Tap("Settings");
            Driver.Wait(1);
            string[] menu = ["Settings", "Mute", "Vibration", "Ranks", "Consent"];
            parts.AddRange(menu.Select(name => (name, Driver.WaitFor(name).Element.ScreenRect)));
        }

        AssertApart(parts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(11)]
    public void TheLevelBelowTheBallStandsClearAbovePlay(int maxLevel)
    {
        Launch(saved: new { currentMaxLevel = maxLevel });
        Driver.Tap("MapTab");
        WaitForMap();
        Driver.Wait(2);
        // Platform numbers start at zero, so a highest level of 1 still has platform 0 below it.
        SagaMapLevelObject below = MapPlay.View.allLevelObject.Single(platform => platform.levelObjectNumber == maxLevel - 1);
        // The point on the island's shore towards the camera, which is its lowest edge on screen
        // and the first that Play would cover.
        Vector2 shore = Camera.Main!.ToScreen(below.Object.Position + new Vector3(0, Props.ShoreHeight, -Islands.HomeRadius));
        // Screen heights grow upwards, so the shore must lie between the top of Play and the top
        // of the screen.
        Assert.InRange(shore.Y, Driver.WaitFor("Play").Element.ScreenRect.Max.Y, Screen.Height);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheScrollHintKeepsToTheWaterBesideTheIslands(int maxLevel)
    {
        Launch(saved: new { currentMaxLevel = maxLevel });
        Driver.Tap("MapTab");
        WaitForMap();
        Driver.Wait(1);
        Element hint = (Element)Scenes.Find<IntroductionManager>()!.learnToScroll;
        Rect bar = ((Element)hint.Children[0]).ScreenRect;
        // Islands above or below the screen are passed over. For the others the right-hand edge,
        // one radius from the centre, must end left of the hint's bar.
        Assert.All(MapPlay.View.allLevelObject.Where(platform => Camera.Main!.ToScreen(platform.Object.Position).Y is > 0 and < Screen.Height), platform =>
            Assert.True(Camera.Main!.ToScreen(platform.Object.Position + new Vector3(Islands.HomeRadius, 0, 0)).X < bar.Min.X, $"{platform.levelObjectNumber}"));
    }

    [Fact]
    public void TheMissionsTitleAndItsCloseButtonStandBelowTheCoinCounter()
    {
        // Launch has no way to pass the missions tuning, so this test writes its own save and
        // tuning.
        File.WriteAllText(Folder["settings.json"], """{ "ints": { "currentMaxLevel": 11 } }""");
        Driver.Tune("""{ "QZRMissionConfig": { "Mission": true, "AppearLevel": 3 } }""");
        Driver.Launch();
        Driver.Tap("Continue");
        // Measured before the tab opens, and kept for the comparison with the parts of that tab.
        Rect coins = ((Element)CoinView.Current.Object).ScreenRect;
        Driver.Tap("ChallengesTab");
        Driver.Wait(1);
        MissionsTab tab = MissionsManager.Current.missionsTab;
        AssertApart([("coins", coins), ("close", Driver.WaitFor("Close").Element.ScreenRect),
            ("title", tab.tabObject.Children.OfType<Element>().Single(part => part.Name == "Ribbon").ScreenRect),
            ("last row", tab.allMissionButtons[^1].button.Element.ScreenRect), ("bar", Bar.canvasSwitcher.transparentCanvas_rectTranform.ScreenRect)]);
    }

    private static void AssertApart(List<(string Name, Rect Area)> parts)
    {
        foreach ((int index, (string name, Rect area)) in parts.Index())
        {
            // Starting after the current part compares each pair once and never a part with
            // itself.
            foreach ((string other, Rect otherArea) in parts.Skip(index + 1))
            {
                Rect both = area.Intersect(otherArea);
                // Parts that only touch have an intersection of zero width or height and count as
                // apart.
                Assert.True(both.Width <= 0 || both.Height <= 0, $"{name} {area} overlaps {other} {otherArea}");
            }
        }
    }
}
