/*
 * Runs the configuration tool's verbs as child processes and checks what reaches the game, which
 * runs in this process. Install prepares the sheets, the keys and the admin file that the verbs
 * read, and Succeed and Fail run verbs and check exit codes and error output. The verbs build on
 * each other: import-config comes before import-model, and that before pack or upload. In the full
 * round trip, values go from the sheets through the store into the game, and an edit in the
 * console goes back to the store as a variant.
 */
using System.Text.Json;
using Orlesk.Config;
using Orlesk.Config.Model;

namespace Spirel.Tests;

/// <summary>The real command line, between a spreadsheet server, an object store and the game.</summary>
public sealed class PublishingTests : ConsoleTest
{
    private static int Amount => ConfigModelManager.GetConfigModelObject<CMChestReward>("gold")!.Amount;

    [Fact]
    public void SheetsReachTheGameAndAnEditComesBackAsAVariant()
    {
        using var store = new MotoServer();
        using SheetsServer sheets = Install(store.Address);
        // This sheet is imported once and then removed, so the second import has to drop its
        // model; the check for null below would find a leftover.
        sheets["model", "Reward"] = "id / string / withdrawn";
        Succeed("import-config", "import-model");
        sheets.Remove("model", "Reward");
        Succeed("add-ab-sheets", "import-model", "upload");

        OpenConsole();
        Assert.True(ConfigModelManager.IsRemote && ABTManager.Initialised);
        // The version is the 7 from the flat sheet, not the 3 that the admin file gives as its
        // ConfigVersion.
        Assert.Equal((7, 40), (ConfigModelManager.Version, Amount));
        Assert.Null(ConfigModelManager.GetConfigModel<CMReward>());

        Choose("Property", "amount");
        Enter("Value", "75");
        // The space and the # have to be escaped in a web address, so this name also tests that
        // the variant is stored and found under its exact name.
        Enter("VariantName", "rich #1");
        Driver.Tap("UploadVariant");
        Driver.WaitFor("rich #1.dat");
        // The value is changed again after the upload, so the 75 awaited below can come only from
        // the imported variant.
        Enter("Value", "1");
        Assert.Equal(1, Amount);
        Driver.Tap("ImportVariant");
        Driver.WaitUntil(() => Amount == 75);

        // The second launch shows that the imported variant outlasts a run.
        OpenConsole();
        Assert.Equal(75, Amount);
        Driver.WaitFor("rich #1.dat");
    }

    [Fact]
    public void AFailureIsItsMessageAndAnExitCode()
    {
        using SheetsServer sheets = Install("no address");
        Assert.Contains("import-model", Run("--help").Output);
        Fail("import-model", "run import-config first");
        Succeed("import-config");
        // The added item is in row 4, after the names, the types and gold, and "lots" is no int.
        sheets["model", "ChestReward"] += " / tin|lots";
        Fail("import-model",
            "invalid value lots with row index 4 and column index 2 for property amount with type int in sheet ChestReward");
        // No import of the model has succeeded in this test, so there is nothing to pack. In the
        // next test an earlier import did succeed, and pack works in spite of the later failure.
        Fail("pack", "run import-model first");
        Fail("upload", "the S3 service uri is not a web address");
    }

    [Fact]
    public void AFailedImportLeavesTheLastGoodOne()
    {
        using SheetsServer sheets = Install("no address");
        Succeed("import-config", "import-model");
        sheets["model", "ChestReward"] += " / tin|lots";
        Assert.Equal(1, Run("import-model").ExitCode);
        Succeed("pack");
    }

    private SheetsServer Install(string store)
    {
        var sheets = new SheetsServer(Folder["account.json"]);
        // The store's address has to end in a slash, as the bucket's name follows it directly.
        sheets["flat", "Config"] =
            $"key|type|value / config_model_uri|string|{store}{MotoServer.Bucket}/config_model/ / config_model_version|int|7";
        sheets["model", "ChestReward"] = "id|amount / string|int / gold|40";
        File.WriteAllText(Folder["keys.json"], ConfigFiles.Json("{'accessKeyId':'test','secretAccessKey':'test'}"));
        var profile = new ConfigProfile
        {
            ConfigSpreadsheetId = "flat",
            ConfigModelSpreadsheetId = "model",
            GoogleSpreadsheetCredentialFileUri = "account.json",
            SpreadsheetServiceUri = sheets.Address,
            S3ServiceUri = store,
            S3Bucket = MotoServer.Bucket,
            S3BucketRegionEndPoint = MotoServer.Region,
            S3CredentialFileUri = "keys.json",
            S3RuntimeCredentialFileUri = Folder["keys.json"],
        };
        File.WriteAllText(Folder["ConfigAdminModel.json"], JsonSerializer.Serialize(
            new ConfigAdminModel { ConfigUri = store + "{0}/config/config_{1}.dat", ConfigVersion = 3, Profiles = [profile] }));
        return sheets;
    }

    private (int ExitCode, string Output, string Errors) Run(string verb) =>
        Child.Run([.. Child.ConfigTool, verb, "--admin", Folder["ConfigAdminModel.json"]]);

    /// <summary>
    /// The verbs run one after another in the order given, which matters because a later one needs
    /// the files of an earlier one.
    /// </summary>
    private void Succeed(params string[] verbs) => Assert.All(verbs.Select(Run), run => Assert.Equal((0, ""), (run.ExitCode, run.Errors)));

    private void Fail(string verb, string message)
    {
        (int exitCode, _, string errors) = Run(verb);
        Assert.Equal(1, exitCode);
        // The message must stand in exactly one line and also end the output, so a stack trace
        // after it would fail the test.
        Assert.Single(errors.Split('\n'), line => line.Contains(message));
        Assert.EndsWith(message, errors.TrimEnd());
    }
}
