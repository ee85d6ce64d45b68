/*
 * Checks how texts are read from a comma-separated table, chosen by language and filled in. Tests
 * that depend on the game's language replace Driver.Options first and relaunch after, then ask
 * Words for a key. Others spawn a LocalizationManager on a small table written to the test's
 * folder, or go through the shipped table and the names that missions and themes take from it.
 */
using Ludrix.Missions;

namespace Spirel.Tests;

public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// Spaces around a field are kept, and a comma inside quotes does not cut. An empty field at
    /// the very end is dropped ("a,,b," gives three fields), but a carriage return after a closing
    /// quote leaves one empty field. Doubled quotes stay doubled.
    /// </summary>
    [Theory]
    [InlineData("a, b ,\"c,d\"", "a| b |c,d")]
    [InlineData("a,,b,", "a||b")]
    [InlineData("a,\"say \"\"hi\"\"\"\r", "a|say \"\"hi\"\"|")]
    public void LinesAreCutIntoFields(string line, string fields) =>
        Assert.Equal(fields.Split('|'), LocalizationManager.SplitCsvLine(line));

    /// <summary>
    /// Only the full code zh-CN reads the Chinese column here: zh-Hant and plain zh fall back to
    /// English, as does nl, which has no column.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "JOGAR")]
    [InlineData("zh-CN", "开始")]
    [InlineData("zh-Hant", "PLAY")]
    [InlineData("zh", "PLAY")]
    [InlineData("nl", "PLAY")]
    public void TheLanguageChoosesTheColumn(string language, string play)
    {
        Driver.Options = Driver.Options with { Language = language };
        Relaunch();
        Assert.Equal(play, Words.Of("PLAY"));
    }

    [Theory]
    [InlineData("en", "MENU_BEST", "BEST : XXX")]
    [InlineData("fr", "MENU_BEST", "RECORD : XXX")]
    [InlineData("de", "MENU_BEST", "REKORD: XXX")]
    [InlineData("ru", "MENU_BEST", "РЕКОРД: XXX")]
    [InlineData("ja", "MENU_BEST", "ベスト：XXX")]
    [InlineData("ru", "REVIVE", "ВОЗРОДИТЬСЯ")]
    [InlineData("ru", "WATCH", "СМОТРЕТЬ ВИДЕО")]
    [InlineData("ru", "TAB_HOME", "ДОМ")]
    public void AWordReadsAsItsLanguageWritesIt(string language, string key, string text)
    {
        Driver.Options = Driver.Options with { Language = language };
        Relaunch();
        Assert.Equal(text, Words.Of(key));
    }

    /// <summary>
    /// Russian picks by the last digits: 1 and 21 share a form, 2 and 104 another, while 12 takes
    /// the third. French counts 0 as singular, English as plural. SINGULAR_BREAK gets the form for
    /// 30 but keeps its {0} for the caller to fill.
    /// </summary>
    [Theory]
    [InlineData("ru", "CH_LEVELS", 1, "Пройди 1 уровень")]
    [InlineData("ru", "CH_LEVELS", 2, "Пройди 2 уровня")]
    [InlineData("ru", "CH_LEVELS", 12, "Пройди 12 уровней")]
    [InlineData("ru", "CH_LEVELS", 21, "Пройди 21 уровень")]
    [InlineData("ru", "CH_DAYS", 104, "Возвращайся 104 дня подряд")]
    [InlineData("ru", "SINGULAR_BREAK", 30, "Разбей {0} колец")]
    [InlineData("en", "CH_GAMES", 1, "Play 1 game")]
    [InlineData("en", "CH_GAMES", 0, "Play 0 games")]
    [InlineData("fr", "CH_GAMES", 0, "Joue 0 partie")]
    [InlineData("ja", "CH_GAMES", 1, "1回プレイする")]
    public void ACountTakesTheFormItsLanguageGivesThatCount(string language, string key, int count, string text)
    {
        Driver.Options = Driver.Options with { Language = language };
        Relaunch();
        Assert.Equal(text, Words.Counting(key, count));
    }

    [Fact]
    public void BadLinesAreSkippedWithAWarning()
    {
        File.WriteAllText(Folder["table.csv"], "SHORT\n\nWIN,Win <<XXX>> YYY\nWIN,again\n");
        LocalizationManager table = Spawn(new LocalizationManager { TablePath = Folder["table.csv"] });
        // The first WIN line wins over the later one. Without values the double brackets become a
        // colour tag; with values, XXX and YYY are replaced in order and the brackets stay.
        Assert.Equal("Win <color=#ffffffff>XXX</color> YYY", table.GetString("WIN"));
        Assert.Equal("Win <<5>> coins", table.GetString("WIN", "5", "coins"));
        Assert.Equal("String not found!", table.GetString("SHORT"));
        Assert.Equal(3, Driver.Warnings.Count);
    }

    [Fact]
    public void ATableReadAheadGoesOnlyToAManagerOfThatTable()
    {
        Driver.Options = Driver.Options with { Language = "pt-BR" };
        Relaunch();
        // The shipped table must be read ahead before a manager of another path is spawned, or
        // there would be nothing for that manager to take by mistake. "Vai" is the fifth text
        // after the key, the pt-BR column.
        LocalizationManager.ReadAhead();
        File.WriteAllText(Folder["table.csv"], "PLAY,Go,Los,Via,Ya,Vai\n");
        Assert.Equal("Vai", Spawn(new LocalizationManager { TablePath = Folder["table.csv"] }).GetString("PLAY"));
        Assert.Equal("JOGAR", Spawn(new LocalizationManager()).GetString("PLAY"));
    }

    [Fact]
    public void EveryMissionHasItsNameInTheTable()
    {
        // The game's start gives the missions' gems the id that their levels place them by.
        Driver.Launch();
        Assert.All(MissionLibrary.Shipped.allMissions.Append(MissionLibrary.Shipped.debugMission!), mission =>
            Assert.NotEqual(LocalizationManager.NotFound, mission.ShownName));
    }

    [Fact]
    public void EveryThemeOfTheThematicLevelsHasItsNameInTheTable()
    {
        Driver.Launch();
        Assert.All(ThemeLibrary.Of("thematic"), theme => Assert.NotEqual(LocalizationManager.NotFound, Words.Of(ThemeRibbon.WordOf(theme))));
    }

    [Fact]
    public void TheShippedTableHasEveryTextInEveryLanguageAndAFontForIt()
    {
        string[][] lines = [.. File.ReadLines(LocalizationManager.Current.TablePath).Select(LocalizationManager.SplitCsvLine)];
        Assert.Distinct(lines.Select(fields => fields[0]));
        Assert.All(lines, fields =>
        {
            // One key plus one text per language; blank fields are not counted, so a missing
            // translation fails.
            Assert.Equal(LocalizationManager.Languages.Count + 1, fields.Count(field => field.Length > 0));
            Assert.All(fields[1..], text => Assert.Equal(fields[1].Contains("XXX"), text.Contains("XXX")));
            // Runes keep a surrogate pair together, so a character outside the basic plane is
            // looked up whole.
            Assert.All(string.Concat(fields).EnumerateRunes(), character => Assert.True(Fonts.Covers(character)));
        });
    }
}
