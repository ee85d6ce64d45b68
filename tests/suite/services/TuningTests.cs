/*
 * Boots the services with different tuning texts and checks what reaches the records of
 * RemoteConfigsLoader, the kit's options and the feature gates. Records finds the tunable records
 * by reflection, so tests over it cover new ones without a change. Bad members fall back to their
 * defaults with a warning, while a file that is not an object stops the launch. Tuning has to be
 * in place before the launch, and Boot sees to that order.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spirel.Tests;

public sealed class TuningTests : ServicesTest
{
    /// <summary>
    /// Public static properties other than Instance are taken for records. Each needs a
    /// parameterless constructor and at least one public field, because the tests create fresh
    /// copies and change the first field.
    /// </summary>
    private static readonly PropertyInfo[] Records =
        [.. typeof(RemoteConfigsLoader).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(held => held.Name != "Instance")];

    [Fact]
    public void TheShippedTuningChangesNoRecord()
    {
        Boot();
        Assert.Empty(Driver.Warnings);
        // Equivalent compares members rather than references, so a fresh instance stands for the
        // defaults.
        Assert.All(Records, record => Assert.Equivalent(Activator.CreateInstance(record.PropertyType), record.GetValue(null)));
    }

    [Fact]
    public void EveryRecordButTheCamerasCanBeTuned()
    {
        // Changes one field per record: a bool is flipped, anything else becomes 77. A first field
        // that defaults to 77 or cannot take a number would look untouched below.
        Boot(JsonSerializer.Serialize(Records.ToDictionary(record => record.Name, record => new Dictionary<string, object>
        {
            [First(record).Name] = First(record).GetValue(Activator.CreateInstance(record.PropertyType)) is bool isOn ? !isOn : 77,
        })));

        PropertyInfo untouched = Assert.Single(Records, record =>
            Equals(First(record).GetValue(record.GetValue(null)), First(record).GetValue(Activator.CreateInstance(record.PropertyType))));
        // The camera's record is the one that keeps its default, and the only warning names it.
        Assert.Equal(nameof(QZRHighAngleCameraConfig), untouched.Name);
        Assert.Contains(untouched.Name, Assert.Single(Driver.Warnings));

        static FieldInfo First(PropertyInfo record) => record.PropertyType.GetFields()[0];
    }

    [Fact]
    public void ABadMemberIsNamedAndKeepsItsDefaultWhileItsNeighboursApply()
    {
        Boot("""
            { "QZRMissionConfig": { "BoosterMaxQuantity": 2.5, "Misson": true, "ShowCompleted": "no", "AutoContinueWinScreenDuration": 5 },
              "GeneralConfig": 3, "kit": { "rewardedVideos": "often", "cohort": null } }
            """);

        QZRMissionConfig missions = RemoteConfigsLoader.QZRMissionConfig;
        // 2.5 and "no" do not fit their members, which stay at 50 and true, while the valid 5
        // beside them is applied.
        Assert.Equal((50, true, 5f), (missions.BoosterMaxQuantity, missions.ShowCompleted, missions.AutoContinueWinScreenDuration));
        Assert.Equal((true, "Default"), (Pemmick.IsRewardedVideoAvailable(), Pemmick.GetPlayerCohort()));
        // Covers wrong types, an unknown name, a record that is no object, an unknown choice and a
        // null.
        Assert.All(["BoosterMaxQuantity", "Misson", "ShowCompleted", "GeneralConfig", "rewardedVideos", "kit.cohort"], ExpectWarning);
    }

    [Theory]
    [InlineData("rewardedVideos", "\"fail\"")]
    [InlineData("rewardedVideos", "\"FAIL\"")]
    [InlineData("rewardedVideos", "\"1\"")]
    [InlineData("rewardedVideos", "1")]
    [InlineData("rewardedVideos", "\"watch, fail\"")]
    [InlineData("interstitials", "true")]
    [InlineData("interstitials", "1")]
    [InlineData("secondsBetweenInterstitials", "2.5")]
    [InlineData("secondsBetweenInterstitials", "1e39")]
    [InlineData("secondsBetweenInterstitials", "\"3\"")]
    [InlineData("gamesBetweenInterstitials", "4")]
    [InlineData("gamesBetweenInterstitials", "4.0")]
    [InlineData("gamesBetweenInterstitials", "3000000000")]
    [InlineData("cohort", "\"LIVE_OPS\"")]
    [InlineData("cohort", "7")]
    [InlineData("abTests", "[\"A\", \"B\"]")]
    public void AMemberIsReadAsTheSerializerReadsItsType(string member, string json)
    {
        Boot($$"""{ "kit": { "{{member}}": {{json}} } }""");

        FieldInfo field = typeof(KitOptions).GetField(member, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)!;
        // System.Text.Json acts as the judge here: null means it rejects the value, and then the
        // default and a warning are expected.
        object? expected = Serialized(json, field.FieldType);
        Assert.Equal(expected ?? field.GetValue(new KitOptions()), field.GetValue(ServicesKit.Current.Options));
        Assert.Equal(expected is null, Driver.Warnings.Any(warning => warning.Contains($"kit.{member}")));

        static object? Serialized(string json, Type type)
        {
            try
            {
                // Integers are not allowed for enums, so both 1 and "1" are rejected, while names
                // such as "FAIL" match in any case.
                var format = new JsonSerializerOptions { Converters = { new JsonStringEnumConverter(allowIntegerValues: false) } };
                // 1e39 is too large for a float and is read as infinity, which counts as rejected.
                // 3000000000 overflows an int and throws instead.
                return JsonSerializer.Deserialize(json, type, format) is { } value and not float.PositiveInfinity ? value : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{ \"kit\":\n")]
    public void AFileThatIsNoObjectRefusesTheLaunch(string text) =>
        Assert.Contains(Tuning.FileName, Assert.Throws<LaunchException>(() => Boot(text)).Message);

    [Fact]
    public void TheLaunchsFileReplacesTheDataFoldersAndAForcedCohortOutlivesBoth()
    {
        File.WriteAllText(Folder["other.json"], """{ "kit": { "cohort": "LIVE_OPS" } }""");
        Driver.Options = Driver.Options with { TuningFile = Folder["other.json"] };
        Boot("""{ "kit": { "cohort": "GAME_NEW_UI", "rewardedVideos": "none" } }""");
        // The folder's file turns videos off, yet they are available, so the launch's file
        // replaces it whole instead of being merged with it.
        Assert.Equal(("LIVE_OPS", true), (Pemmick.GetPlayerCohort(), Pemmick.IsRewardedVideoAvailable()));

        Pemmick.SetPlayerCohort("Forced");
        // The launch's file still says LIVE_OPS here, so the forced cohort both survives the new
        // launch and takes precedence.
        Boot();
        Assert.Equal("Forced", Pemmick.GetPlayerCohort());
    }

    [Fact]
    public void ALoaderThatComesBeforeTheKitWaitsForItAndASecondOneLeaves()
    {
        Driver.Tune("""{ "GeneralConfig": { "ShopIntroductionLevel": 9 } }""");
        // Starts the runtime without the services, so the loader is alone at first and still shows
        // the default of 4.
        Driver.Launch(Runtime.Start);
        RemoteConfigsLoader first = new SceneObject("First").Spawn().Add(new RemoteConfigsLoader());
        Assert.Equal((false, 4), (first.IsInitialized, RemoteConfigsLoader.GeneralConfig.ShopIntroductionLevel));

        // The services bring the kit and a loader of their own. The waiting loader then reads 9,
        // and the newcomer is the one that goes.
        new SceneObject("Services").Holding(ServiceObjects.Build()).Spawn();
        Driver.Step();
        Assert.Equal((true, 9), (first.IsInitialized, RemoteConfigsLoader.GeneralConfig.ShopIntroductionLevel));
        Assert.Equal([first], Scenes.FindAll<RemoteConfigsLoader>());
    }

    [Theory]
    [InlineData(true, 4, false)]
    [InlineData(true, 5, true)]
    [InlineData(false, 5, false)]
    public void TheLeaderboardsGateFollowsTheHighestLevel(bool isEnabled, int maxLevel, bool isOpen)
    {
        Boot(JsonSerializer.Serialize(new { WorldLeaderboardConfig = new { IsEnabled = isEnabled, AppearLevel = 5 } }));
        // Set after boot, so the gate must read the level when asked. Reaching the appear level of
        // 5 is enough, and 4 is not.
        Settings.SetInt(SPIREL_CURRENT_MAX_LEVEL, maxLevel);
        Assert.Equal(isOpen, FeatureManager.Config.WorldLeaderboard.IsEnabled);
    }

    [Fact]
    public void AFailingGateReadsAsOffOnlyThroughItsConversion()
    {
        // The conversion to bool turns the exception into false, while IsEnabled lets it through
        // to the caller.
        var gate = new Feature(() => throw new InvalidOperationException());
        Assert.False((bool)gate);
        Assert.Throws<InvalidOperationException>(() => gate.IsEnabled);
    }
}
