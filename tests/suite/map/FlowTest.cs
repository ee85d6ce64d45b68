/*
 * Launch writes the save and the tuning before it starts the game, and leaves it ready for a
 * derived test. VisitLevelAndReturn makes the round trip through a level and relies on WaitForMap
 * to tell that the map is back.
 */
using System.Text.Json;

namespace Spirel.Tests;

/// <summary>A test of the whole game, launched in one of its variants.</summary>
public abstract class FlowTest : DrivenTest
{
    protected static SceneLoader Loader => SceneLoader.Current;

    protected static NavBarManager Bar => NavBarManager.Current;

    protected Pilot Pilot => field ??= new Pilot(Driver);

    protected void Launch(bool mapIsMenu = true, bool hasBar = true, object? saved = null, object? zoning = null)
    {
        // Written even when nothing is saved, so the launch starts from exactly these values.
        File.WriteAllText(Folder["settings.json"], JsonSerializer.Serialize(new { ints = saved ?? new { } }));
        Driver.Tune(JsonSerializer.Serialize(new
        {
            QZRCasualUIConfig = new { IsSagaMapMainMenu = mapIsMenu },
            QZRTransparentNavBarRemoteConfig = new { TransparentNavBar = hasBar },
            QZRSagaMapZoningConfig = zoning ?? new { },
        }));
        Driver.Launch();
        Driver.WaitUntil(() => SceneLoader.Instance is not null);
        Driver.Wait(1.5f);
    }

    protected void WaitForMap()
    {
        Driver.WaitUntil(() => Loader.IsOnMap);
        Driver.WaitFor("Play");
        // The level's scene must be gone, not just hidden behind the map.
        Assert.Null(Scenes.Named(GameplayScene.Name));
        Assert.Equal(MapScene.Name, Scenes.Active.Name);
    }

    protected void VisitLevelAndReturn()
    {
        Pilot.ReachLevel();
        // The way back to the map has another name when the bar is on.
        Driver.Tap(NavBarManager.IsOn ? "MapTab" : "Map");
        WaitForMap();
    }
}
