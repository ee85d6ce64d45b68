/*
 * Pictures the configuration tool twice, first with nothing set up and then against a loopback
 * server that stands in for the bucket. Install writes a profile with that server's address into
 * the data folder, so it has to run before the second Open launches the game. The tour then adds
 * three items to an array and opens the variant list.
 */
using System.Text;
using Orlesk.Config;

namespace Spirel.Playtest;

public sealed class ConfigConsoleTour : ITour
{
    private const string Listing = """
        <ListBucketResult>
          <Contents><Key>config_model/variants/generous_week.dat</Key></Contents>
          <Contents><Key>config_model/variants/variant_204817_config_model.dat</Key></Contents>
        </ListBucketResult>
        """;

    public bool IsForPlayers => false;

    public void Walk(Driver driver, Action<string> shot)
    {
        driver.Options = driver.Options with { Dev = true };
        Open(driver);
        shot("config-console");

        // Whatever is requested gets the same listing. The server must outlive the tap on Variant,
        // so it is disposed only when the walk ends.
        using var store = new LoopbackServer(request => LoopbackServer.Reply(request, Encoding.UTF8.GetBytes(Listing)));
        Install(driver.Options.DataFolder, store.Address);
        Open(driver);
        driver.WaitFor("ImportVariant");
        driver.Tap("Property");
        driver.Tap("items");
        foreach (string skin in (string[])["4", "11", "26"])
        {
            driver.Tap("AddElement");
            // Several text fields may be on screen, so the one whose rectangle starts at the
            // greatest Y is taken.
            driver.Tap(Sight.Buttons().OfType<TextField>().MaxBy(field => field.Element.ScreenRect.Min.Y)!);
            driver.Type(Keyboard.Backspace + skin + Keyboard.Enter);
        }

        driver.Wait(0.5f);
        shot("config-console-array");
        driver.Tap("Variant");
        shot("config-console-variants");
    }

    private static void Open(Driver driver)
    {
        driver.Launch();
        driver.Wait(1);
        driver.OpenTool("Configuration");
        driver.Step();
    }

    /// <summary>
    /// The profile holds the path of the key file, not the keys, so both files are written to the
    /// same folder.
    /// </summary>
    private static void Install(string folder, string store)
    {
        string keys = Path.Combine(folder, "keys.json");
        File.WriteAllText(keys, """{ "accessKeyId": "tour", "secretAccessKey": "tour" }""");
        var profile = new ConfigProfile
        {
            S3Bucket = "spirel",
            S3BucketRegionEndPoint = "eu-west-1",
            S3ServiceUri = store,
            S3RuntimeCredentialFileUri = keys,
        };
        File.WriteAllText(
            Path.Combine(folder, "ConfigAdminModel.json"),
            System.Text.Json.JsonSerializer.Serialize(new ConfigAdminModel { ConfigVersion = 1, Profiles = [profile] }));
    }
}
