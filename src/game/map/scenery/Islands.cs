namespace Spirel;

/// <summary>All the land of one platform as a single mesh: its own island, and two wooded ones out towards +x.</summary>
public static class Islands
{
    public const float HomeRadius = 1.28f;

    private const int Variants = 3;

    private static readonly (Vector3 Center, float Radius, int Plants)[] Isles =
    [
        (Vector3.Zero, HomeRadius, 0),
        (new Vector3(2.85f, 0, 0.3f), 1.15f, 3),
        (new Vector3(6.3f, 0, -0.8f), 1.9f, 3),
    ];

    private static readonly Dictionary<(Biome, int), Mesh> Built = [];

    public static Mesh Halos => field ??= Around(Shallows.Halo);

    public static Mesh InnerHalos => field ??= Around(Shallows.InnerHalo);

    /// <summary>A row of stones towards −z.</summary>
    public static Mesh SteppingStones => field ??= new MeshBuilder()
        .Part(Props.Rod, Palette.Card, new(0.04f, 0.03f, -1.56f), new(0.4f, 0.16f, 0.4f))
        .Part(Props.Rod, Palette.Card, new(-0.04f, 0.03f, -2.04f), new(0.4f, 0.16f, 0.4f))
        .Build();

    public static Mesh For(int level)
    {
        (Biome biome, int variant) = (Biome.Of(level), level % Variants);
        return Built.TryGetValue((biome, variant), out Mesh? mesh) ? mesh : Built[(biome, variant)] = Build(biome, variant);
    }

    /// <summary>
    /// From the top down: plants and rocks, turf, cliffs, then shores, so that what stands higher hides what is under it
    /// before that is coloured. Only the rims of the shores show, so they have no middles.
    /// </summary>
    private static Mesh Around(Mesh halo) =>
        Isles.Aggregate(new MeshBuilder(), (halos, isle) => halos.Add(halo, isle.Center, new Vector3(isle.Radius))).Build();

    private static Mesh Build(Biome biome, int variant)
    {
        MeshBuilder tops = new(), turfs = new(), cliffs = new(), shores = new();
        foreach ((Vector3 center, float radius, int plants) in Isles)
        {
            float height = plants == 0 ? 0.08f : 0.2f + radius * 0.12f + variant * 0.06f;
            float turf = radius * (plants == 0 ? 0.86f : 0.8f);
            Vector3 ground = center with { Y = Props.ShoreHeight + height };
            shores.Part(Props.ShoreRim, biome.Beach, center, new(radius, 1, radius));
            cliffs.Part(Props.Cliff, biome.Rock, center, new(turf * 0.95f, ground.Y - 0.05f, turf * 0.95f));
            turfs.Part(Props.Turf, biome.Ground, ground, new(turf, 1, turf));
            for (int i = 0; i < plants; i++)
            {
                Plant(tops, biome, ground + Maths.Heading(variant * 47 + i * 360f / plants) * turf * 0.55f, i + variant);
            }

            if (plants > 0)
            {
                Vector3 rock = center + Maths.Heading(200 + variant * 65) * radius * 1.02f + Vector3.UnitY * 0.1f;
                tops.Part(Props.Rock, Biome.Stone, rock, new Vector3(0.5f, 0.45f, 0.42f) * radius, new(0, variant * 40, 12));
            }
        }

        return tops.Add(turfs.Build()).Add(cliffs.Build()).Add(shores.Build()).Build();
    }

    /// <summary>Plants come large, middling and small in turn; the smallest is a bush.</summary>
    private static void Plant(MeshBuilder land, Biome biome, Vector3 at, int turn)
    {
        Color leaves = biome.Leaves[turn % biome.Leaves.Length];
        if (turn % 3 == 2)
        {
            land.Part(Props.Ball, leaves, at + Vector3.UnitY * 0.1f, new(0.46f, 0.4f, 0.46f))
                .Part(Props.Ball, leaves.Lighter(0.2f), at + new Vector3(0.22f, 0.06f, -0.1f), new(0.3f));
        }
        else
        {
            land.Add(biome.Tree(leaves), at, new Vector3(1.15f - turn % 3 * 0.3f), new Vector3(0, turn * 70, 0));
        }
    }
}
