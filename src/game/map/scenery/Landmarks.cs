/*
 * Builds four ornaments out of simple solids, each merged into a single mesh. Every builder starts
 * from Sandbank and stacks coloured parts on it by height. All runs the builders when it is first
 * read and keeps the result, so later readers share the same meshes.
 */
namespace Spirel;

/// <summary>The sights that stand beside every few levels, each on a sandbank of its own.</summary>
public static class Landmarks
{
    public static IReadOnlyList<Mesh> All => field ??= [Lighthouse(), Tower(Palette.Selected), Hoops(), Tower(Palette.Video)];

    private static MeshBuilder Sandbank() => new MeshBuilder().Part(Props.Shore, Biome.Sand, Vector3.Zero, new(0.62f, 1, 0.62f));

    private static Mesh Lighthouse()
    {
        MeshBuilder house = Sandbank();
        for (int band = 0; band < 4; band++)
        {
            // A rod is 1 high about its middle, so bands 0.28 high and 0.28 apart just touch: they
            // fill 0.16, the top of the shore, to 1.28. Widths shrink from 0.56 to 0.41.
            float width = 0.56f - band * 0.05f;
            house.Part(Props.Rod, band % 2 == 0 ? Palette.Alert : Color.White, new(0, 0.3f + band * 0.28f, 0), new(width, 0.28f, width));
        }

        return house
            .Part(Props.Rod, Palette.Ink.Lighter(0.2f), new(0, 1.3f, 0), new(0.56f, 0.06f, 0.56f))
            .Part(Props.Rod, Palette.Coin, new(0, 1.47f, 0), new(0.3f))
            .Part(Props.Spike, Palette.Alert, new(0, 1.76f, 0), new(0.44f, 0.3f, 0.44f))
            .Build();
    }

    private static Mesh Tower(Color color)
    {
        Mesh ring = PlatformModels.RingPiece(260);
        MeshBuilder tower = Sandbank()
            .Part(Props.Rod, Color.White, new(0, 0.9f, 0), new(0.3f, 1.6f, 0.3f))
            .Part(Props.Ball, Palette.Coin, new(0, 1.8f, 0), new(0.26f));
        for (int floor = 0; floor < 4; floor++)
        {
            // Each floor is paler and turned 100 degrees further, so the gaps in the rings do not
            // line up.
            tower.Part(
                ring, color.Lighter(floor * 0.12f), new(0, 0.4f + floor * 0.35f, 0), new(0.44f, 0.7f, 0.44f), new(0, floor * 100, 0));
        }

        return tower.Build();
    }

    private static Mesh Hoops()
    {
        Mesh hoop = Shapes.Torus(0.36f, 0.1f);
        MeshBuilder stack = Sandbank().Part(Props.Rod, Color.White, new(0, 0.6f, 0), new(0.16f, 1.1f, 0.16f));
        for (int i = 0; i < 3; i++)
        {
            // The hoops narrow from 1.1 to 0.7, while Y stays at 1.2 to keep them equally thick.
            stack.Part(hoop, Palette.Party[i], new(0, 0.3f + i * 0.24f, 0), new Vector3(1.1f - i * 0.2f) with { Y = 1.2f });
        }

        return stack.Build();
    }
}
