/*
 * Works the in-game configuration console as a developer would, by taps, choices and typing, and
 * checks the live records in ConfigModelManager after each step. A model loaded while the console
 * is open refills its lists, so tests open it first and load afterwards. The tests about variants
 * use a loopback server that hands out both the credential file and the bucket's listing.
 */
using Orlesk.Config;
using Orlesk.Config.Model;
using static Spirel.Tests.ConfigFiles;

namespace Spirel.Tests;

public sealed class ConfigConsoleTests : ConsoleTest
{
    /// <summary>
    /// Looked up anew on each use, so that an assertion sees the record now loaded.
    /// </summary>
    private static CMBundle Bundle => ConfigModelManager.GetConfigModelObject<CMBundle>("bundle")!;

    [Fact]
    public void OnlyDevelopersHaveAConsole()
    {
        Driver.Launch();
        Assert.Null(ConfigModelConsole.Instance);
        OpenConsole();
        // No admin file has been written here, so there is nowhere to upload to.
        Assert.Null(Sight.Button("UploadVariant"));
        Driver.Tap("CloseConsole");
        Assert.Null(Sight.Button("Sheet"));
    }

    [Fact]
    public void ValuesAreEditedInTheLiveRecords()
    {
        OpenConsole();
        LoadModel(
            Sheet("ABTGroup", "{'id':'hidden'}"),
            Sheet("ChestReward", "{'id':'small','amount':5}", "{'id':'big','amount':50}"),
            Sheet("ConfigValue", "{'id':'flags'}"));
        // The ABTGroup sheet is loaded but is not offered for editing.
        Assert.Equal(["ChestReward", "ConfigValue"], ConfigModelConsole.Current.modelDropdown.Options);
        Choose("Record", "big");
        Choose("Property", "amount");
        // An empty field stores 0. In '-1x2' the letter is dropped, which leaves -12. The last
        // number is too large for an int, so the -12 stays and an error is logged.
        foreach ((string typed, int stored) in ((string, int)[])[("", 0), ("-1x2", -12), ("99999999999", -12)])
        {
            Enter("Value", typed);
            // The small chest's 5 is checked too, since an edit must reach only the chosen record.
            Assert.Equal([5, stored], ConfigModelManager.GetConfigModel<CMChestReward>()!.Values.Select(chest => chest.Amount));
        }

        ExpectError("[ConfigModelConsoleField.OnInputFieldValueChanged] ");
        Choose("Sheet", "ConfigValue");
        Choose("Option", "true");
        Assert.True(ConfigModelManager.GetConfigModelObject<CMConfigValue>("flags")!.EventIndicators);
    }

    [Fact]
    public void ArraysGrowAndShrinkWithTheLastElementOnTop()
    {
        OpenConsole();
        LoadModel(Sheet("Bundle", "{'id':'bundle','odds':[1,2]}"), Sheet("ChestReward", "{'id':'small'}"));
        Driver.Tap("AddElement");
        Driver.Wait(Button.ReactionSeconds);
        Assert.Equal([1, 2, 0], Bundle.Odds!);
        // The elements are shown last first, so the last remove button belongs to the first
        // element: [1, 2, 0] becomes [2, 0]. The value field on top then edits the 0.
        Driver.Tap(Controls("RemoveElement")[^1]);
        Enter("Value", "0.5");
        Assert.Equal([2, 0.5f], Bundle.Odds!);
        Driver.Tap("RemoveElement");
        Driver.Tap("RemoveElement");
        // Removing the only element left gives null, not an empty array.
        Assert.Null(Bundle.Odds);

        Choose("Property", "chests");
        Driver.Tap("AddElement");
        // A new reference points at nothing until a record is chosen for it.
        Assert.Null(Assert.Single(Bundle.Chests!));
        Choose("Option", "small");
        Assert.Equal("small", Assert.Single(Bundle.Chests!).Id);
    }

    [Theory]
    [InlineData("ABTGroup", "{'id':'only'}")]
    [InlineData("Bundle", "{'id':''}")]
    public void AModelWithNothingToEditShowsNoEditor(string sheet, string row)
    {
        // Neither row can be edited: groups are not offered at all, and a record with an empty id
        // cannot be chosen.
        OpenConsole();
        LoadModel(Sheet(sheet, row));
        Driver.Step();
        Assert.Empty(Scenes.FindAll<ConfigModelConsoleField>());
        Assert.Null(Sight.Button("AddElement"));
    }

    [Theory]
    [InlineData(200, "{'accessKeyId':'a','secretAccessKey':'b'}", null)]
    [InlineData(200, "{'accessKeyId':'a'}", "malformed S3 credential file content")]
    [InlineData(404, "", "HTTP 404")]
    public void VariantsAreOfferedOnlyWithUsableCredentials(int status, string keys, string? failure)
    {
        // The status holds for the credentials and the listing alike, so with 404 the credential
        // file already fails.
        using var server = new LoopbackServer(request => LoopbackServer.Reply(
            request, System.Text.Encoding.UTF8.GetBytes(request.Request.RawUrl == "/keys" ? Json(keys) : "<ListBucketResult/>"), status));
        File.WriteAllText(Folder["ConfigAdminModel.json"], Json($$"""
            { 'ConfigVersion': 1, 'Profiles': [{ 'S3Bucket': 'spirel', 'S3BucketRegionEndPoint': 'eu-west-1',
              'S3ServiceUri': '{{server.Address}}', 'S3RuntimeCredentialFileUri': '{{server.Address}}keys' }] }
            """));
        OpenConsole();
        // Success shows as a button and failure as an error. Waiting for the web to fall idle as
        // well lets the listing arrive before the import button is looked for.
        Driver.WaitUntil(() => (Driver.Errors.Count > 0 || Sight.Button("UploadVariant") is not null) && !Web.IsBusy);
        Driver.Step();
        Assert.Equal(failure is null, Sight.Button("UploadVariant") is not null);
        // The listing is empty, so there is nothing to import even when uploading is possible.
        Assert.Null(Sight.Button("ImportVariant"));
        if (failure is not null)
        {
            ExpectError("[ConfigModelConsole.InitImportAndUpload] " + failure);
            return;
        }

        // The name becomes part of a path, so separators and a step to the parent folder are
        // refused, before the temporary file is written.
        foreach (string name in (string[])["a/b", "a\\b", ".."])
        {
            Enter("VariantName", name);
            Driver.Tap("UploadVariant");
            ExpectError("[ConfigModelConsole.OnUploadButtonClick] a variant name must not");
            Assert.Contains(Sight.Texts(), text => text.StartsWith("a variant name must not"));
            Assert.False(File.Exists(Folder["temp_config_model.dat"]));
        }
    }

    [Fact]
    public void EveryControlOfTheConsoleTakesATapAcrossItsWholeWidth()
    {
        // The listing holds one variant this time, which brings up the import button and so the
        // fullest set of controls.
        using var server = new LoopbackServer(request => LoopbackServer.Reply(request, System.Text.Encoding.UTF8.GetBytes(
            request.Request.RawUrl == "/keys"
                ? Json("{'accessKeyId':'a','secretAccessKey':'b'}")
                : "<ListBucketResult><Contents><Key>config_model/variants/a.dat</Key></Contents></ListBucketResult>")));
        File.WriteAllText(Folder["ConfigAdminModel.json"], Json($$"""
            { 'ConfigVersion': 1, 'Profiles': [{ 'S3Bucket': 'spirel', 'S3BucketRegionEndPoint': 'eu-west-1',
              'S3ServiceUri': '{{server.Address}}', 'S3RuntimeCredentialFileUri': '{{server.Address}}keys' }] }
            """));
        OpenConsole();
        Driver.WaitFor("ImportVariant");
        Driver.Wait(0.5f);
        List<Button> controls = ConfigModelConsole.Current.Object.GetAllInChildren<Button>();
        // Without this, a console that lacked the import controls would pass unnoticed.
        Assert.Contains(controls, control => control.Object.Name == "ImportVariant");
        // Each active button is probed near both ends and in the middle, at half its height. The
        // click must land on the button or on something inside it, so a neighbour that overlaps an
        // edge is caught.
        Assert.All(controls.Where(control => control.Object.IsActiveInScene), control => Assert.All(
            (float[])[0.02f, 0.5f, 0.98f],
            across => Assert.True(
                PointerEvents.ClickTargetAt(control.Element.ScreenRect.At(new Vector2(across, 0.5f)))?.IsWithin(control.Object) == true,
                $"{control.Object.Name} is covered at {across}")));
    }
}
