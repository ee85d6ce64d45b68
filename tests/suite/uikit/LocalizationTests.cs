using Ludrix.Missions;

namespace Spirel.Tests;

public sealed class LocalizationTests : EngineTest
{
    [Theory]
    [InlineData("a, b ,\"c,d\"", "a| b |c,d")]
    [InlineData("a,,b,", "a||b")]
    [InlineData("a,\"say \"\"hi\"\"\"\r", "a|say \"\"hi\"\"|")]
    public void LinesAreCutIntoFields(string line, string fields) =>
        Assert.Equal(fields.Split('|'), LocalizationManager.SplitCsvLine(line));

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

    [Fact]
    public void BadLinesAreSkippedWithAWarning()
    {
        File.WriteAllText(Folder["table.csv"], "SHORT\n\nWIN,Win <<XXX>> YYY\nWIN,again\n");
        LocalizationManager table = Spawn(new LocalizationManager { TablePath = Folder["table.csv"] });
        Assert.Equal("Win <color=#ffffffff>XXX</color> YYY", table.GetString("WIN"));
        Assert.Equal("Win <<5>> coins", table.GetString("WIN", "5", "coins"));
        Assert.Equal("String not found!", table.GetString("SHORT"));
        Assert.Equal(3, Driver.Warnings.Count);
    }

    [Fact]
    public void EveryMissionHasItsNameInTheTable() =>
        Assert.All(MissionLibrary.Shipped.allMissions.Append(MissionLibrary.Shipped.debugMission!), mission =>
            Assert.NotEqual(LocalizationManager.NotFound, mission.ShownName));

    [Fact]
    public void TheShippedTableHasEveryTextInEveryLanguageAndAFontForIt()
    {
        string[][] lines = [.. File.ReadLines(LocalizationManager.Current.TablePath).Select(LocalizationManager.SplitCsvLine)];
        Assert.Distinct(lines.Select(fields => fields[0]));
        Assert.All(lines, fields =>
        {
            Assert.Equal(LocalizationManager.Languages.Count + 1, fields.Count(field => field.Length > 0));
            Assert.All(fields[1..], text => Assert.Equal(fields[1].Contains("XXX"), text.Contains("XXX")));
            Assert.All(string.Concat(fields).EnumerateRunes(), character => Assert.True(Fonts.Covers(character)));
        });
    }
}
