/*
 * Checks how configuration text becomes typed values and records, and what happens to text that
 * does not fit. Most tests put a text in the cache through LoadFlat or LoadModel and read it back
 * through ConfigManager or ConfigModelManager; the last drives a ConfigLadder directly. A bad
 * value costs only itself and a warning, while a malformed sheet costs the whole cached model.
 */
using System.Globalization;
using System.Text.Json;
using Orlesk.Config;
using Orlesk.Config.Model;
using static Orlesk.Config.ConfigModelManager;
using static Spirel.Tests.ConfigFiles;

namespace Spirel.Tests;

public sealed class ConfigFileTests : EngineTest
{
    /// <summary>
    /// German writes a decimal comma, so parsing that followed the current culture would take '1,5'
    /// for a number and misread 1.5.
    /// </summary>
    public ConfigFileTests() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    [Theory]
    [InlineData("bool", "'TRUE'", true)]
    [InlineData("bool", "false", false)]
    [InlineData("bool", "'yes'", null)]
    [InlineData("int", "3.0", 3)]
    [InlineData("int", "7.5", null)]
    [InlineData("float", "1.5", 1.5f)]
    [InlineData("float", "'1,5'", null)]
    [InlineData("float", "1e999", null)]
    [InlineData("string", "5", "5")]
    [InlineData("string", "null", null)]
    [InlineData("colour", "'red'", "red")]
    public void APropertyIsTypedOrDroppedWithAWarning(string type, string value, object? expected)
    {
        // The key 'untyped' is missing from the structure and draws a warning in each case, so a
        // dropped value makes two. The key 'last' shows that reading goes on after a bad value.
        LoadFlat($"{{'structure':{{'key':'{type}','last':'int'}},'items':{{'key':{value},'untyped':1,'last':1}}}}");
        Assert.Equal(expected, ConfigManager.HasConfigProperty("key") ? ConfigManager.GetConfigProperty("key") : null);
        Assert.Equal(expected is null ? 2 : 1, Driver.Warnings.Count);
        Assert.Equal("1", ConfigManager.GetConfigProperty<string>("last"));
    }

    [Fact]
    public void ASecondLoadReplacesPropertiesAndReadingNeverThrows()
    {
        LoadFlat("{'structure':{'key':'string'},'items':{'key':'12'}}");
        Assert.Equal(12, ConfigManager.GetConfigProperty<int>("key"));
        LoadFlat("{'structure':{'key':'string'},'items':{'key':'twelve'}}");
        // Both reads give 0, but only the absent key is logged as an error.
        Assert.Equal((0, 0), (ConfigManager.GetConfigProperty<int>("key"), ConfigManager.GetConfigProperty<int>("absent")));
        ExpectError("missing config property absent");
    }

    [Fact]
    public void ValuesAreConvertedAndWhatDoesNotFitIsSkipped()
    {
        LoadModel(
            Sheet("Nothing", "{'id':'a'}"),
            Sheet("Bundle[]", "{'id':'a'}"),
            Sheet("Bundle, [", "{'id':'a'}"),
            Sheet("Bundle", "{'id':'a','odds':['0.5',2]}", "{'id':'b','odds':'1,5'}"),
            Sheet(
                "DailyReward",
                "{'id':'b','type':2.5,'value':3.5,'items':7,'sprite':1.5}",
                "null",
                "{'value':1}",
                "{'id':'b','value':9}",
                "{'id':'a','type':true,'value':1e20,'items':[1,'x'],'sprite':null}"));
        // The first three sheets name no usable record class. Taking their errors out also counts
        // them.
        Assert.Equal(3, Driver.Errors.RemoveAll(error => error.EndsWith("class is missing")));
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. The lone 7 becomes an
        // array of one. The later row for b is dropped, so its 9 never shows. In a, true becomes
        // 1, 1e20 is too large for an int and leaves 0, and the 'x' costs the whole array.
        Assert.Equal(
            ["b 2 4 7 1.5", "a 1 0  "],
            GetConfigModel<CMDailyReward>()!.Values.Select(day => $"{day.Id} {day.Type} {day.Value} {day.Items?.Single()} {day.Sprite}"));
        Assert.Equal([[0.5f, 2], null], GetConfigModel<CMBundle>()!.Values.Select(bundle => bundle.Odds));
        Assert.All(["missing data in DailyReward, row 1", "duplicated item b", "sprite is skipped"], ExpectWarning);

        string days = typeof(CMDailyReward).FullName!;
        // The value is compared with its type, so an int 4 finds the record and a float 4 does
        // not.
        Assert.Equal("b", GetConfigModelObjectWithProperty(days, "Value", 4)?.Id);
        Assert.Empty(GetConfigModelObjectsWithProperty<CMDailyReward>(days, "Value", 4f));
        // A type that is no configuration record gives null, and so does a record type without a
        // sheet.
        Assert.Null(GetConfigModelObject("System.String", "b"));
        Assert.Null(GetConfigModel<CMReward>());
    }

    [Fact]
    public void ReferencesReachLaterSheetsAndSurviveSerialising()
    {
        // The values stand before the groups they name, so references can be resolved only once
        // all sheets are read. Of the two rows for v the first is kept, and its group with it.
        LoadModel(
            Sheet("ABTValue", "{'id':'v','group':'first'}", "{'id':'v','group':'second'}", "{'id':'lost','group':'nobody'}"),
            Sheet("Bundle", "{'id':'b','odds':[],'chests':['gold','nothing']}"),
            Sheet("ABTGroup", "{'id':'first','rolloutPercentage':12.5,'languages':['German']}", "{'id':'second'}"),
            Sheet("ChestReward", "{'id':'gold'}"),
            Sheet("Reward"));
        Assert.Same(GetConfigModelObject<CMABTGroup>("first"), GetConfigModelObject<CMABTValue>("v")!.Group);
        // An unknown id in an array leaves a null in its place.
        Assert.Equal(["gold", null], GetConfigModelObject<CMBundle>("b")!.Chests!.Select(chest => chest?.Id));
        ExpectWarning("group reference is missing for Orlesk.Config.Model.CMABTValue object with id lost");

        string text = Serialize();
        JsonElement[] sheets = [.. JsonElement.Parse(text).EnumerateArray()];
        // Five sheets went in; Reward has no rows and is not written.
        Assert.Equal(4, sheets.Length);
        // The empty odds and the unresolved chest are left out of the row, though the structure
        // still lists both fields.
        Assert.Equal(
            Json("{'name':'Bundle','structure':{'id':'string','odds':'float[]','chests':'string,ChestReward[]'},")
                + Json("'items':[{'id':'b','chests':['gold']}]}"),
            JsonSerializer.Serialize(sheets[1]));
        LoadModel([.. sheets.Select(sheet => sheet.GetRawText())]);
        // Writing, loading and writing again must give the same text, or a model would change each
        // time it is passed on.
        Assert.Equal(text, Serialize());
        Assert.Equal(12.5f, GetConfigModelObject<CMABTValue>("v")!.Group!.RolloutPercentage);
    }

    [Theory]
    [InlineData("{'name':'Reward','items':[]}")]
    [InlineData("{'name':5,'structure':{},'items':[]}")]
    [InlineData("{'name':'Reward','structure':{},'items':[3]}")]
    [InlineData(@"{'name':'Reward','structure':{},'items':[{'id':'\ud800'}]}")]
    public void AMalformedCachedModelGivesWayToTheShippedOne(string sheet)
    {
        // The ChestReward sheet is sound and comes first, yet it must go too: a model is taken
        // whole or not at all.
        LoadModel(Sheet("ChestReward"), Json(sheet));
        // The wording of the error differs from row to row, so only its prefix is matched.
        Driver.Errors.RemoveAll(error => error.StartsWith("[ConfigModelManager.ProcessConfigModelData]"));
        Assert.Null(GetConfigModel<CMChestReward>());
        Assert.NotNull(GetConfigModel<CMABTGroup>());
    }

    [Theory]
    [InlineData("packed.json", "[] local")]
    [InlineData("absent.json", "failed")]
    public void AShippedCopyInsideThePackageIsFetched(string file, string outcome)
    {
        File.WriteAllText(Folder["packed.json"], "[]");
        List<string> outcomes = [];
        // No remote address is set and the cache file does not exist, so the ladder comes down to
        // the shipped copy at once.
        new ConfigLadder
        {
            Texts = new ConfigLoadTexts
            {
                RemoteTag = "remote: ",
                LoadingRemote = "fetching ",
                EmptyRemote = "empty download",
                FallingBack = "falling back",
                LocalTag = "local: ",
                LoadingCached = "reading the cache",
                UnusableCache = "unusable cache",
                LoadingShipped = "reading the shipped copy",
                MissingShipped = "no shipped copy",
                EmptyShipped = "empty shipped copy",
                ProcessingError = "unusable text",
            },
            Pending = [],
            CacheFile = Folder["cache.json"],
            ShippedFile = new Uri(Folder[file]).AbsoluteUri,
            Process = (text, isRemote) =>
            {
                outcomes.Add($"{text} {(isRemote ? "remote" : "local")}");
                return true;
            },
            Failed = error => outcomes.Add("failed"),
        }.Start();
        // The shipped file is given as a URI, so it is fetched like a download and the outcome
        // comes some frames later. It still counts as local.
        Driver.WaitUntil(() => outcomes.Count > 0);
        Assert.Equal([outcome], outcomes);
        if (outcome == "failed")
        {
            ExpectError("local: ");
        }
    }
}
