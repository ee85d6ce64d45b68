/*
 * Covers the interface around a level: the menu, the themed home screen, the sound and vibration
 * switches, the privacy card and the count of days. Most tests enter a level, tap or call the
 * current views and then read the visible texts, buttons and settings. Waits after a step leave
 * time for panels to fade.
 */
using System.Globalization;

namespace Spirel.Tests;

public sealed class InterfaceControllerTests : TowerTest
{
    [Fact]
    public void TheMenuShowsLevelAndBestAndLetsTheDragThrough()
    {
        Enter(level: 2);
        Driver.Wait(0.5f);
        // Levels are stored from 0 and shown from 1, so level 2 reads as 3.
        Assert.Contains("LEVEL 3", Sight.Texts());
        Assert.Contains("BEST : 0", Sight.Texts());
        // The drag starts on top of the menu, and it has to reach the game beneath to begin play.
        Driver.Drag(new Vector2(400, 500), new Vector2(700, 500), 0.2f);
        Assert.True(GameManager.Current.playClicked);
        Driver.Wait(0.4f);
        Assert.DoesNotContain("LEVEL 3", Sight.Texts());
    }

    [Theory]
    [InlineData(false, "en")]
    [InlineData(true, "en")]
    [InlineData(true, "ru")]
    public void AThemedLevelsHomeScreenNamesItsThemeInTheLevelBarsPlaceAndTheBarComesBackInPlay(bool themed, string language)
    {
        Driver.Options = Driver.Options with { Language = language };
        Driver.OpenLevel(0, themed ? """{ "QZRThematicsLevelsConfig": { "FirstLevel": true } }""" : "{}");
        Driver.Wait(0.5f);
        SceneObject bar = ThemeManager.Current.progressBar;
        string? named = ThemeManager.Current.colorTheme is { } theme ? Words.Of(ThemeRibbon.WordOf(theme)) : null;
        // The theme's name and the level bar share one place, so exactly one of them may show
        // before play. Without a theme there is no name to look for.
        Assert.Equal((themed, !themed), (named is not null && Sight.Texts().Contains(named), bar.IsActiveInScene));

        GameManager.Current.OnPlayClicked();
        Driver.Wait(0.5f);
        Assert.True(bar.IsActiveInScene);
        Assert.True(named is null || !Sight.Texts().Contains(named));
    }

    [Fact]
    public void TheSwitchesHoldAcrossLaunches()
    {
        Enter();
        Driver.Tap("Settings");
        Driver.Tap("Sound");
        Driver.Tap("Vibration");
        Assert.Equal(0, Audio.Volume);
        SettingsView settings = SettingsView.Current;
        Assert.Equal((Icons.SoundOff, Icons.VibrationOff), (settings.m_SoundObjects.Sign.Sprite, settings.m_VibrationObjects.Sign.Sprite));
        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        // The default of 1 makes a missing key fail the check, so the zeros must really have been
        // saved.
        Assert.Equal((0, 0, 0), (Audio.Volume, Settings.GetInt("soundsOn", 1), Settings.GetInt("VibrationOn", 1)));

        UI.Current.SettingsClicked();
        Driver.Wait(0.6f);
        Driver.Tap("Mute");
        Assert.Equal(1, Audio.Volume);
        UI.Current.SettingsClicked();
        Assert.Null(Sight.Button("Consent"));
    }

    [Fact]
    public void ThePrivacyCardTakesTheSettingsPlaceAndGivesItBack()
    {
        Enter();
        Driver.Tap("Settings");
        Driver.Tap("Privacy");
        Driver.Wait(0.5f);
        Assert.NotNull(Sight.Button("PrivacyClose"));
        // The card hides the settings without closing them for good: the buttons are gone and the
        // group is fully transparent until the card is closed.
        Assert.Equal((false, null, 0f), (SettingsView.Current.m_Visible, Sight.Button("Vibration"), SettingsView.Current.m_Group.Alpha));
        Driver.Tap("PrivacyClose");
        Driver.Wait(0.5f);
        Assert.True(SettingsView.Current.m_Visible);
        Assert.NotNull(Sight.Button("Vibration"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(60, 1)]
    public void DaysAreCountedAlikeInEveryCulture(int daysLater, int expected)
    {
        Enter();
        Driver.Calendar.Now = new DateTimeOffset(2026, 12, 1, 12, 0, 0, TimeSpan.Zero);
        CultureInfo before = CultureInfo.CurrentCulture;
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Under this pattern 1 December is written 01/12, which reads as 12 January once day and
        // month are swapped. A count that depended on the culture would go wrong.
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            DayStreak.Visit();
            Driver.Calendar.Now += TimeSpan.FromDays(daysLater);
            // The second visit gives the count: 0 on the same day, 1 and 2 for the days after, and
            // 1 again after a gap of 60.
            Assert.Equal(expected, DayStreak.Visit());
        }
        finally
        {
            // Restored even when the check fails, since the culture would otherwise carry over to
            // later tests on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
