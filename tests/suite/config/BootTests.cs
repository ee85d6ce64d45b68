/*
 * Boots the game with its configuration on a loopback server and checks which source each launch
 * ends up using: the remote address, the fallback address, the cached copy or the shipped one.
 * Install starts the server and points the game at it, Serve and Break set the answer for a path,
 * and Boot launches and returns the paths that were requested. The active event in a flat
 * configuration, lower-cased by the game, tells which text was loaded. The cache carries over from
 * one Boot to the next within a test, so the order of the launches matters.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using Orlesk.Config;
using Orlesk.Config.Model;
using Orlesk.Events;
using Orlesk.Util;
using static Spirel.Tests.ConfigFiles;

namespace Spirel.Tests;

/// <summary>The whole game, started against a real server.</summary>
public sealed class BootTests : DrivenTest
{
    /// <summary>
    /// This and the next are what the address templates in Install come to for the bucket named
    /// bucket and version 1.
    /// </summary>
    private const string Remote = "/bucket/config_1.dat";
    private const string Fallback = "/fallback/bucket/config_1.dat";

    /// <summary>
    /// The server's callback reads this table while a test may be replacing entries in it.
    /// </summary>
    private readonly ConcurrentDictionary<string, Action<HttpListenerContext>> answers = [];
    private readonly ConcurrentQueue<string> requests = [];

    [Fact]
    public void WithNoAddressTheShippedCopiesLoadAtOnce()
    {
        Driver.Launch();
        Driver.Step(2);
        Assert.Null(Scenes.Named(BootScene.Name));
        Assert.True(ABTManager.Initialised);
        Assert.Equal("plain", ABTManager.GetValue("welcome"));
        Assert.Empty(EventManager.events);
        Assert.Empty(Driver.Warnings);
        Assert.Equal(["config_init", "config_model_init"], QuitAndReadReports());
    }

    [Theory]
    [InlineData("hang")]
    [InlineData("500")]
    [InlineData("garbage")]
    public void EachSourceIsUsedWhenThoseBeforeItFail(string fault)
    {
        using LoopbackServer server = Install();
        Serve(Remote, Flat("Remote"));
        Serve(Fallback, Flat("Fallback"));
        // The fallback is not asked while the remote address answers properly.
        Assert.Equal([Remote], Boot());
        Assert.Equal(["remote"], EventManager.events);

        Break(Remote, fault);
        Assert.Equal([Remote, Fallback], Boot());
        Assert.Equal(["fallback"], EventManager.events);

        Break(Fallback, "500");
        Break(Remote, "garbage");
        // Both addresses fail now, so the event can come only from the copy that the launch before
        // left in the cache.
        Boot();
        Assert.Equal(["fallback"], EventManager.events);

        // Forty characters cut the JSON off in the middle. With both addresses still broken, only
        // the shipped copy is left, and it has no active event.
        File.WriteAllText(ConfigUtils.GetCachedConfigFileUri(1), Flat("Torn")[..40]);
        Boot();
        ExpectError("wrong config data format");
        Assert.True(ABTManager.Initialised);
        Assert.Empty(EventManager.events);
        // The shipped text has replaced the torn one, so the next launch does not meet the damage
        // again.
        Assert.Equal(
            File.ReadAllText(ConfigUtils.GetStreamingAssetConfigFileUri(1)),
            File.ReadAllText(ConfigUtils.GetCachedConfigFileUri(1)));
    }

    [Fact]
    public void AnUnusableDownloadIsAnErrorThatSparesTheCache()
    {
        using LoopbackServer server = Install();
        Serve(Remote, Flat("Good"));
        Boot();
        // This arrives whole and unpacks without error but is not a configuration. Unlike a failed
        // download it does not lead on to the fallback, so Remote is the only request.
        Serve(Remote, "<html>Sign in to this network</html>");
        Assert.Equal([Remote], Boot());
        ExpectError("wrong config data format");
        ExpectError("[AppManager:OnConfigManagerError] error processing config data");
        Assert.False(ConfigManager.Initialised || ConfigModelManager.Initialised);
        Assert.Equal("config_error: error processing config data", QuitAndReadReports()[^1]);

        // An empty text counts as a failed download instead, and the launch goes on to the cache,
        // which still holds the event from the first boot.
        Serve(Remote, "");
        Boot();
        ExpectError("null or empty remote config data");
        Assert.Equal(["good"], EventManager.events);
    }

    [Fact]
    public void AModelIsAskedForUntilAUsableOneHasCome()
    {
        const string Address = "/config_model_2.dat";
        using LoopbackServer server = Install();
        // Version 2 of the model has no shipped copy, so a failed download leaves nothing to load.
        Serve(Remote, Flat("", server.Address, modelVersion: 2));
        Break(Address, "garbage");
        Boot();
        ExpectError("[ConfigModelManager.LoadLocalConfigModel] missing streaming assets config model file");
        ExpectError("OnConfigModelManagerError");
        Assert.Equal("config_model_error: missing streaming assets config model file", QuitAndReadReports()[^1]);

        // This is valid JSON but not the list of sheets that a model must be.
        Serve(Address, "{}");
        Boot();
        ExpectError("error processing config model data");

        Serve(Address, Chest(7));
        // The address is asked again because neither earlier launch left a usable model behind.
        Assert.Equal([Remote, Address], Boot());
        Assert.Equal((7, true), (ChestAmount(), ConfigModelManager.IsRemote));

        // The model now comes from the cache: no request is made for it, and it no longer counts
        // as remote.
        Assert.Equal([Remote], Boot());
        Assert.Equal((7, false), (ChestAmount(), ConfigModelManager.IsRemote));
    }

    [Fact]
    public void AnImportOutlastsTheLaunchAndAFailedOneChangesNothing()
    {
        using LoopbackServer server = Install();
        Boot();
        List<string> outcomes = [];
        // Subscribed after the boot, so that its own load is not among the outcomes.
        ConfigModelManager.OnInit += () => outcomes.Add("loaded");
        ConfigModelManager.OnError += outcomes.Add;
        Serve("/good", Chest(7));
        // The first sheet is sound and would set the amount to 8, but the second is a bare number,
        // so the import must be refused as a whole.
        Serve("/half", Model(Sheet("ChestReward", "{'id':'chest','amount':8}"), "5"));
        // The path that is absent gets a 404, after which the cached copy of the good import is
        // loaded again; that is why 'loaded' comes twice.
        foreach ((int index, string variant) in ((string[])["good", "absent", "half"]).Index())
        {
            ConfigModelManager.LoadRemoteConfigModel(server.Address + variant);
            Driver.WaitUntil(() => outcomes.Count > index);
            Assert.Equal(7, ChestAmount());
        }

        ExpectError("configModelItem is not Dictionary");
        Assert.Equal(["loaded", "loaded", "error processing config model data"], outcomes);
        Boot();
        Assert.Equal(7, ChestAmount());
    }

    [Fact]
    public void NeitherABrokenAdminFileNorABlockedCacheStopsTheBoot()
    {
        File.WriteAllText(Folder["ConfigAdminModel.json"], Json("{'Profiles':null}"));
        // A file under the folder's name keeps the cache folder from being created.
        File.WriteAllText(Folder["ConfigCache"], "in the folder's way");
        Boot();
        ExpectWarning("is passed over");
        Assert.True(ABTManager.Initialised);
        // Nothing could be cached, so no model version may be on record.
        Assert.False(Settings.HasKey(ConfigModelManager.VersionPlayerPrefKey));
    }

    [Fact]
    public void ASecondVisitOfTheBootSceneLoadsNothingAgain()
    {
        Boot();
        new Pilot(Driver).ReachLevel();
        Scenes.Load(BootScene.Name);
        Driver.Step(3);
        Assert.Null(Scenes.Named(BootScene.Name));
        // The whole run's reports are compared, so a second load would show as a second pair.
        Assert.Equal(["config_init", "config_model_init"], QuitAndReadReports());
    }

    /// <summary>
    /// By default the model address is empty, which makes a launch ask the server for the flat
    /// configuration alone.
    /// </summary>
    private static string Flat(string liveEvent, string modelUri = "", int modelVersion = 1) => Json($$$"""
        {'structure':{'active_event':'string','config_model_uri':'string','config_model_version':'int'},
         'items':{'active_event':'{{{liveEvent}}}','config_model_uri':'{{{modelUri}}}','config_model_version':{{{modelVersion}}}}}
        """);

    /// <summary>
    /// Leaving the request unanswered makes the game give up by itself.
    /// </summary>
    private static void Hang(HttpListenerContext request) { }

    private static string Chest(int amount) => Model(Sheet("ChestReward", $"{{'id':'chest','amount':{amount}}}"));

    private static int? ChestAmount() => ConfigModelManager.GetConfigModelObject<CMChestReward>("chest")?.Amount;

    private LoopbackServer Install()
    {
        var server = new LoopbackServer(request =>
        {
            // Noted before the answer is chosen, so that a request left hanging is counted too.
            requests.Enqueue(request.Request.RawUrl!);
            answers.GetValueOrDefault(request.Request.RawUrl!, absent => LoopbackServer.Reply(absent, [], 404))(request);
        });
        // The single braces around 0 and 1 reach the file as they are, for the game to fill in
        // with bucket and version. The profile index picks the second profile, so a request for
        // the bucket 'other' would get a 404.
        File.WriteAllText(Folder["ConfigAdminModel.json"], Json($$"""
            {'ConfigUri':'{{server.Address}}{0}/config_{1}.dat','ConfigFallbackUri':'{{server.Address}}fallback/{0}/config_{1}.dat',
             'ConfigVersion':1,'Profiles':[{'S3Bucket':'other'},{'S3Bucket':'bucket'}],'ProfileIndex':1}
            """));
        return server;
    }

    private void Serve(string path, string text) =>
        answers[path] = request => LoopbackServer.Reply(request, CompressionUtils.Compress(text));

    /// <summary>
    /// The error page carries a valid configuration, so only its status can rule it out. A fault
    /// with any other name hangs.
    /// </summary>
    private void Break(string path, string fault) => answers[path] = fault switch
    {
        "500" => request => LoopbackServer.Reply(request, CompressionUtils.Compress(Flat("Error page")), 500),
        "garbage" => request => LoopbackServer.Reply(request, [0xFF, 0xFE, 0xFD, 0xFC]),
        _ => Hang,
    };

    /// <summary>Launches, waits for the boot to hand over, and answers with what the server was asked for.</summary>
    private string[] Boot()
    {
        // Emptied first, so that the result holds this launch's requests alone.
        requests.Clear();
        Driver.Launch();
        Driver.WaitUntil(() => Scenes.Named(BootScene.Name) is null);
        return [.. requests];
    }

    /// <summary>
    /// The game is over after this call, so a test that goes on has to Boot again. An error report
    /// has its message added to the name, as in 'config_error: error processing config data'.
    /// </summary>
    private string[] QuitAndReadReports()
    {
        Driver.Quit();
        return
        [
            .. from line in File.ReadLines(Folder["analytics.jsonl"])
               let report = JsonElement.Parse(line)
               let name = report.GetProperty("event").GetString()!
               where name.StartsWith("config")
               select name.EndsWith("error") ? $"{name}: {report.GetProperty("properties").GetProperty("error")}" : name,
        ];
    }
}
