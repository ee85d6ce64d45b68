namespace Spirel.Look;

/// <summary>A treasure chest, 1 wide, that stands on its origin with its lock towards −z.</summary>
public static class ChestModel
{
    /// <summary>The local angles of the hinge when the lid is wide open.</summary>
    public static readonly Vector3 OpenAngles = new(130, 0, 0);

    private const float Height = 0.46f;
    private const float Depth = 0.7f;
    private const float StrapOffset = 0.33f;

    private static readonly Color Wood = Color.Hex(0xD9692B);
    private static readonly Color Inside = Color.Hex(0x6E2C1E);

    private static Mesh Box => field ??= BuildBox();

    private static Mesh Lid => field ??= BuildLid();

    private static Mesh Hoard => field ??= BuildHoard();

    /// <summary>A closed chest full of coins. Turning <paramref name="hinge"/> to <see cref="OpenAngles"/> opens it.</summary>
    public static SceneObject Build(out SceneObject hinge) => Build(out hinge, out _);

    /// <summary>A closed chest full of coins, and the <paramref name="hoard"/> of coins inside it.</summary>
    public static SceneObject Build(out SceneObject hinge, out SceneObject hoard) =>
        Empty(out hinge).Holding(Painted.Create("Coins", Hoard).Object.Keep(out hoard));

    /// <summary>A chest that has been opened and emptied.</summary>
    public static SceneObject Opened()
    {
        SceneObject chest = Empty(out SceneObject hinge);
        hinge.LocalAngles = OpenAngles;
        return chest;
    }

    private static SceneObject Empty(out SceneObject hinge) => new SceneObject("Chest").Holding(
        Painted.Create("Box", Box),
        Painted.Create("Lid", Lid).Placed(0, Height, Depth / 2).Object.Keep(out hinge));

    private static Mesh BuildBox()
    {
        Mesh lockPlate = Shapes.RoundedBox(new Vector3(0.24f, 0.28f, 0.08f), 0.04f);
        MeshBuilder box = new MeshBuilder()
            .Part(Shapes.Cube, Wood, new(0, Height / 2, 0), new(0.94f, Height - 0.02f, Depth - 0.06f))
            .Part(Shapes.Cube, Palette.Coin, new(0, 0.04f, 0), new(1, 0.08f, Depth))
            .Part(Shapes.Cube, Palette.Coin, new(0, Height - 0.04f, 0), new(1, 0.08f, Depth))
            .Part(Shapes.Cube, Inside, new(0, Height, 0), new(0.86f, 0.01f, Depth - 0.14f))
            .Add(lockPlate, new Vector3(0, Height - 0.07f, -Depth / 2), tint: Palette.Highlight)
            .Part(Shapes.CoarseSphere, Palette.Ink, new(0, Height - 0.08f, -Depth / 2 - 0.04f), new(0.08f, 0.13f, 0.03f));
        foreach (float x in (float[])[-StrapOffset, StrapOffset])
        {
            box.Part(Shapes.Cube, Palette.Coin, new(x, Height / 2 - 0.01f, 0), new(0.13f, Height - 0.02f, Depth - 0.01f));
        }

        return box.Build();
    }

    private static Mesh BuildLid()
    {
        // Half a drum, laid on its side so that its round face is up.
        Mesh vault = new MeshBuilder()
            .Lathe([new(0, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(0.5f, -0.5f), new(0, -0.5f)], 10, 180).Build();
        var onItsSide = new Vector3(-90, 90, 0);
        var middle = new Vector3(0, 0.05f, -Depth / 2);
        MeshBuilder lid = new MeshBuilder()
            .Part(vault, Wood, middle, new(Depth - 0.06f, 0.94f, 0.56f), onItsSide)
            .Part(Shapes.Cube, Palette.Coin, middle with { Y = 0.035f }, new(1, 0.07f, Depth))
            .Part(Shapes.Cube, Inside, middle with { Y = 0 }, new(0.86f, 0.01f, Depth - 0.14f));
        foreach (float x in (float[])[-StrapOffset, StrapOffset])
        {
            lid.Part(vault, Palette.Coin, middle with { X = x }, new(Depth, 0.13f, 0.62f), onItsSide);
        }

        return lid.Build();
    }

    private static Mesh BuildHoard()
    {
        const int Coins = 7;
        MeshBuilder hoard = new MeshBuilder().Part(Shapes.CoarseSphere, Palette.Coin, new(0, Height, 0), new(0.8f, 0.26f, 0.52f));
        for (int coin = 0; coin < Coins; coin++)
        {
            Vector3 at = Maths.Heading(coin * 360f / Coins) * new Vector3(0.24f, 0, 0.13f) + Vector3.UnitY * (Height + 0.11f);
            hoard.Part(Shapes.CoarseSphere, Palette.Highlight, at, new(0.17f, 0.04f, 0.17f), new(24, coin * 50, 0));
        }

        return hoard.Build();
    }
}
