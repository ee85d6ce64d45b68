using System.Net;
using System.Net.Sockets;

namespace Spirel.Playtest;

public sealed class BootTour : ITour
{
    // The loading screen stays only while a server keeps the game waiting.
    public void Walk(Driver driver, Action<string> shot)
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        File.WriteAllText(
            Path.Combine(driver.Options.DataFolder, "ConfigAdminModel.json"),
            $$"""{ "ConfigUri": "http://{{silent.LocalEndpoint}}/", "ConfigVersion": 1 }""");
        driver.Launch();
        driver.Wait(0.8f);
        shot("boot");
    }
}
