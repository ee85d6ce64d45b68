namespace Spirel;

/// <summary>The six seas that the levels lead through, and the ribbon that names them.</summary>
public static class MapZones
{
    /// <summary>To either side of the path, where the water between two rows of islands is open.</summary>
    private const float LaneX = 2.45f;

    // The ribbon keeps to the haze at the top, between the menu's gear and the coin counter.
    private const float RibbonWidth = 500;
    private const float RibbonHeight = 96;
    private const float RibbonX = -85;
    private const float RibbonY = -64;

    private static readonly (string Key, uint Water, Func<Mesh> Float)[] Seas =
    [
        ("ZONE_BAY", 0x1FB4EE, ZoneProps.Sailboat),
        ("ZONE_LAGOON", 0x14C4B4, ZoneProps.Lily),
        ("ZONE_STRAIT", 0x2A86F0, ZoneProps.Buoy),
        ("ZONE_REEF", 0xF7839B, ZoneProps.Coral),
        ("ZONE_FJORD", 0x5FB2E0, ZoneProps.Iceberg),
        ("ZONE_TWILIGHT", 0x6F5AE0, ZoneProps.Crystals),
    ];

    private static Mesh[] Scenery => field ??= Array.ConvertAll(Seas, sea => Lay(sea.Float(), Color.Hex(sea.Water)));

    public static SagaMapZoningManager Build(SagaMapView view)
    {
        SceneObject[] zones =
            [.. Seas.Select((sea, index) => Painted.Create(sea.Key, Scenery[index]).Placed(0, 0, index * SagaMapZoningManager.ZoneLength).Object)];
        return new SceneObject("Zoning")
            .Holding(
                new SceneObject("Zones").Inactive().Holding(zones).Keep(out SceneObject parent),
                Canvas.Create("ZoneName", Layers.Hud).Holding(
                    Plate(RibbonWidth, RibbonHeight, Palette.Selected, RibbonHeight / 2).FromTop(RibbonX, RibbonY).Inactive()
                        .Keep(out Image ribbon).Holding(
                            Border(Color.White, RibbonHeight / 2),
                            Label("", TextStyle.Callout, RibbonWidth - 80).Keep(out Text name))))
            .Add(new SagaMapZoningManager
            {
                zones = zones,
                zonesColors = [.. Seas.Select(sea => Color.Hex(sea.Water))],
                zonesNames = [.. Seas.Select(sea => Words.Of(sea.Key))],
                zonesParent = parent,
                sagaMapView = view,
                waterGround = view.waterMat,
                zoneRibbonImage = ribbon,
                zoneNameText = name,
                zoneSwitchOffset = new Vector3(0, 0, -2 * MapWorld.Spacing),
            });
    }

    /// <summary>Two pennants mark the way in, and the zone's own things float beside the levels after that.</summary>
    private static Mesh Lay(Mesh floating, Color color)
    {
        Mesh pennant = ZoneProps.Pennant(color.Lighter(0.2f));
        var scenery = new MeshBuilder();
        for (int gap = 0; gap < SagaMapZoningManager.LevelsPerZone; gap++)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var at = new Vector3(side * LaneX, 0, (gap - 0.5f) * MapWorld.Spacing);
                scenery.Add(gap == 0 ? pennant : floating, at, angles: new Vector3(0, side * 90 - 90 + gap * 17, 0));
            }
        }

        return scenery.Build();
    }
}
