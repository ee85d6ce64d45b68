/*
 * Checks when the game offers a bonus or boss level, what accepting or declining does, and how the
 * offer takes turns with other popups. The tests open a level or the map with both kinds switched
 * on, answer popups by tapping buttons, and read IsOffering or the level that was loaded. Offers
 * are remembered in the settings, so a test that needs a second one has to reset that mark itself.
 */
using Ludrix.ExoticLevel;

namespace Spirel.Tests;

public sealed class OfferTests : DrivenTest
{
    private const string Both = """{ "QZRRemoteConfig": { "BonusLevels": true, "BossLevels": true } }""";
    private const string BothAndBoosters =
        """{ "QZRRemoteConfig": { "BonusLevels": true, "BossLevels": true }, "QZRMissionConfig": { "Mission": true, "AppearLevel": 99 } }""";

    private static ExoticLevelManager Offers => Scenes.Find<ExoticLevelManager>()!;

    /// <summary>
    /// Levels 10 and 20 offer the first and second bonus level, numbered 0 and 1, while level 15
    /// offers the first boss level.
    /// </summary>
    [Theory]
    [InlineData(10, LevelType.ASRM, 0)]
    [InlineData(15, LevelType.BOSS, 0)]
    [InlineData(20, LevelType.ASRM, 1)]
    public void AcceptingLeadsIntoTheOfferedLevelAndWinningItKeepsTheLevelNumber(int level, LevelType type, int ordinal)
    {
        Driver.OpenLevel(level, Both);
        Driver.Tap("Accept");
        Driver.WaitUntil(() => LevelManager.instance is { IsExotic: true });
        Assert.Equal((type, ordinal), (LevelManager.Current.levelType, LevelManager.Current.exoticLevelNumber));

        mc.Current.Win(_Skipped: false, forceFromBonus: false);
        new Pilot(Driver).PlayUntil(() => LevelManager.instance is { IsExotic: false } && GameManager.Current.playClicked);
        // Winning the side level must leave the main level where it was, not count as a step
        // forward.
        Assert.Equal(level, Base.currentLevel);
    }

    [Fact]
    public void ASideLevelChosenOnTheMapIsPlayedAtThePlayersOwnLevel()
    {
        Driver.OpenMap(10, Both);
        Driver.Tap(MapPlay.View.PlatformOf(10)!.bonusLevelPlatform);
        Driver.Tap("Play");
        Driver.WaitUntil(() => LevelManager.instance is { IsExotic: true } && Base.Instance is not null);
        Driver.Wait(1);
        Assert.Equal((10, 0), (Base.currentLevel, LevelManager.Current.exoticLevelNumber));
        // Levels are stored from 0 and shown from 1, so level 10 reads as LEVEL 11.
        Assert.Contains("LEVEL 11", Sight.Texts());
    }

    [Fact]
    public void ARunBegunUnderAnOfferGetsItsBoosterPopupOnlyOnceEveryOtherPopupIsAnswered()
    {
        Driver.OpenLevel(10, BothAndBoosters);
        Driver.Step();
        Assert.True(Offers.IsOffering);
        GameManager.Current.OnPlayClicked();
        // Popups are declined at frames 30, 90, 150 and so on, which leaves time between answers
        // for a booster popup that opens too early to show up. The limit of 600 frames, ten
        // seconds, makes a popup that stays away fail the test instead of hanging it.
        for (int frame = 0; !BoostersManager.Current.boosterPopupOpen; frame++)
        {
            Assert.InRange(frame, 0, 600);
            if (frame % 60 == 30 && Sight.Button("Decline") is { } decline)
            {
                Driver.Tap(decline);
            }

            Driver.Step();
        }

        Assert.False(Offers.IsOffering);
        // The wait gives the booster popup's own buttons time to react. A single Decline then
        // proves that no other popup is left beneath it.
        Driver.Wait(Button.ReactionSeconds);
        Assert.Single(Sight.Buttons(), button => button.Object.Name == "Decline");
    }

    [Fact]
    public void AnOfferWaitsUntilARacesResultHasBeenSeen()
    {
        // The race result is stored before the level opens, because it has to be there when the
        // level decides which popup comes first.
        Driver.OpenLevel(15, Both, () =>
        {
            Settings.SetFlag(PlayerPrefsKeys.RACE_JUST_FINISHED, true);
            Settings.SetInt(PlayerPrefsKeys.RACE_PLAYER_RANK, 2);
        });
        Driver.Wait(1);
        Assert.True(RaceModeManager.Current.IsShowingResult);
        Assert.False(Offers.IsOffering);

        Driver.Tap("Continue");
        Driver.WaitUntil(() => Offers.IsOffering);
        Assert.False(RaceModeManager.Current.IsShowingResult);
    }

    [Fact]
    public void NoOfferIsMadeOnceTheRunHasBegun()
    {
        Driver.OpenLevel(10, BothAndBoosters);
        Driver.Wait(0.5f);
        while (Sight.Button("Decline") is { } decline)
        {
            Driver.Tap(decline);
            Driver.Wait(0.5f);
        }

        Driver.OpenBoosterPopup();
        // Clearing the mark of the earlier offer leaves the begun run as the reason for refusing.
        // Without this line the test would pass merely because the offer had already been
        // answered.
        Settings.SetInt(PlayerPrefsKeys.EXOTIC_SHOWED_POPUP, 0);
        Offers.CheckIfExoticLevelAvailable();
        Assert.False(Offers.IsOffering);
    }

    [Fact]
    public void AnOfferIsMadeOnlyInItsSlotAndOnlyUntilItIsAnswered()
    {
        // Level 9 lies just before a slot and gets no offer. Level 10 gets one, but not again when
        // opened after Decline.
        Driver.OpenLevel(9, Both);
        Driver.Step();
        Assert.False(Offers.IsOffering);

        Driver.OpenLevel(10, Both);
        Driver.Tap("Decline");
        Driver.OpenLevel(10, Both);
        Driver.Step();
        Assert.False(Offers.IsOffering);
    }
}
