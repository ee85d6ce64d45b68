/*
 * Runs the split tests of the configuration against a fixed clock and one group named g. Launch
 * writes the flat configuration and the model, then lets ABTManager decide; the decision is read
 * back from Settings, and its effect from ABTManager.GetValue and the DailyReward record that an
 * override changes. Stored decisions outlive a relaunch, which the second test relies on.
 */
using Orlesk.Config;
using Orlesk.Config.Model;
using static Spirel.Tests.ConfigFiles;

namespace Spirel.Tests;

public sealed class ABTestTests : EngineTest
{
    private const string Key = "orlesk:abt:group:g";

    // It is noon UTC on 2 March 2026, and the flat configuration's version is 1. Null is for a group that is not running.
    [Theory]
    [InlineData("'startDate':'03/02/2026 11:00','endDate':'2026-03-02T13:00'", 1)]
    [InlineData("'startDate':'2026-03-02T13:00+02:00'", 1)]
    [InlineData("'startDate':'2026-03-02T13:00'", null)]
    [InlineData("'endDate':'2026-03-01'", null)]
    [InlineData("'endDate':'soon'", null)]
    [InlineData("'active':false", null)]
    [InlineData("'maxConfigVersion':0", null)]
    [InlineData("'minConfigVersion':2", null)]
    [InlineData("'filterTimeZone':true,'minTimeZone':0,'maxTimeZone':0", 1)]
    [InlineData("'filterTimeZone':true,'minTimeZone':1,'maxTimeZone':6", null)]
    [InlineData("'languages':['french','GERMAN'],'platforms':'android'", 1)]
    [InlineData("'languages':['English']", 0)]
    [InlineData("'platforms':['toaster']", 0)]
    [InlineData("'rolloutPercentage':0", 0)]
    public void OnlyARunningGroupDecides(string columns, int? decision)
    {
        // Austrian German has to match 'GERMAN' in one row and miss 'English' in another, so
        // neither letter case nor region may count.
        Driver.Options = Driver.Options with { Language = "de-AT" };
        Launch(columns);
        // A stored 0 means that the group ran and turned the player away; a missing key means that
        // nothing was decided.
        Assert.Equal(decision, Settings.HasKey(Key) ? Settings.GetInt(Key) : null);
        // Null and 0 look alike from here: both leave the default text and the sheet's own value
        // of 1.
        Assert.Equal(decision == 1 ? ("member", 9) : ("other", 1), (ABTManager.GetValue("on"), Day.Value));
        Assert.True(ABTManager.Initialised);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, 100)]
    public void TheFirstDecisionHoldsForGood(int before, int after)
    {
        // With 100 first, the player is let in, drops out while the group is inactive, and is back
        // in the third launch although the rollout is then 0. With 0 first, a later 100 does not
        // let the player in.
        Launch($"'rolloutPercentage':{before}");
        Launch("'active':false");
        Assert.Empty(ABTManager.UserActiveGroups);
        Launch($"'rolloutPercentage':{after}");
        Assert.Equal(before == 100, ABTManager.UserActiveGroupIds.Contains("g"));
    }

    [Fact]
    public void BadValuesAndOverridesAreSkippedEveryTime()
    {
        Launch("'active':true");
        ABTManager.Init(verbose: true);
        Assert.Equal(("other", ""), (ABTManager.GetValue("off"), ABTManager.GetValue("orphan")));
        // Type stays 0 because 'many' is no number and 'Type' does not match the property's
        // spelling. The value override comes last in its sheet, so the 9 also shows that the bad
        // rows before it did not end the work.
        Assert.Equal((0, 9, null), (Day.Type, Day.Value, Day.Sprite));
        Assert.Equal([4, 5], Day.Items!);
        Assert.All(["type of DailyReward day is left as it is", "missing group for override orphan"], ExpectWarning);
    }

    private static CMDailyReward Day => ConfigModelManager.GetConfigModelObject<CMDailyReward>("day")!;

    /// <summary>
    /// The property doubles as the row's id, so two overrides of one property would need different
    /// spellings.
    /// </summary>
    private static string Override(string property, string value, bool active = true) =>
        $"{{'id':'{property}','group':'g','active':{(active ? 1 : 0)},'sheet':'DailyReward','itemId':'day',"
        + $"'property':'{property}','value':'{value}'}}";

    /// <summary>The columns replace those of a group that runs and admits everybody.</summary>
    private void Launch(string columns)
    {
        Relaunch();
        ConfigManager.Init();
        // The columns stand last in the group's row, where a repeated key wins over the earlier
        // one.
        LoadModel(
            Sheet("DailyReward", "{'id':'day','value':1}"),
            Sheet("ABTGroup", $"{{'id':'g','active':true,'rolloutPercentage':100,'minConfigVersion':1,'maxConfigVersion':1,{columns}}}"),
            Sheet(
                "ABTValue",
                "{'id':'orphan','active':true}",
                "{'id':'on','group':'g','active':true,'defaultValue':'other','groupValue':'member'}",
                "{'id':'off','group':'g','defaultValue':'other','groupValue':'member'}"),
            Sheet(
                "ABTOverride",
                "{'id':'orphan','active':true}",
                Override("type", "many"),
                Override("Type", "1"),
                Override("sprite", "star", active: false),
                Override("items", "4,5"),
                Override("value", "9")));
        // This has to come last, since a decision needs the flat configuration's version as well
        // as the groups in the model.
        ABTManager.Init(verbose: false);
    }
}
