/*
 * Assembles each prop from a few shared primitive meshes, giving every part a colour, a position,
 * a size and, where it is tilted, angles. MapZones calls the method named in its table once for
 * each sea and Pennant once more in the sea's own tint, then lays copies of both into one scenery
 * mesh. Nothing is cached here, so each call builds its mesh anew.
 */
namespace Spirel;

/// <summary>What floats in the zones' waters. Each is about 0.8 across, with its waterline at y = 0.</summary>
public static class ZoneProps
{
    /// <summary>
    /// The flag reaches out along +x. MapZones turns the left-hand copy by −180 degrees and the
    /// right-hand one by 0, so both flags point away from the path.
    /// </summary>
    public static Mesh Pennant(Color color) => new MeshBuilder()
        .Part(Props.Rod, Color.White, new(0, 0.06f, 0), new(0.5f, 0.16f, 0.5f))
        .Part(Props.Rod, Color.White, new(0, 0.75f, 0), new(0.08f, 1.4f, 0.08f))
        .Part(Props.Ball, Palette.Coin, new(0, 1.5f, 0), new(0.2f))
        .Part(Props.Spike, color, new(0.34f, 1.16f, 0), new(0.46f, 0.64f, 0.1f), new(0, 0, -90))
        .Build();

    public static Mesh Sailboat() => new MeshBuilder()
        .Part(Props.Ball, Palette.Alert, new(0, 0.04f, 0), new(0.9f, 0.3f, 0.4f))
        .Part(Props.Spike, Color.White, new(0.1f, 0.6f, 0), new(0.56f, 0.8f, 0.08f))
        .Part(Props.Spike, Palette.Coin, new(-0.26f, 0.44f, 0), new(0.3f, 0.5f, 0.08f))
        .Build();

    /// <summary>
    /// The two pads share a height of 0.02 but differ in thickness, so their tops do not lie in one
    /// plane where they overlap.
    /// </summary>
    public static Mesh Lily() => new MeshBuilder()
        .Part(Props.Rod, Palette.Go.Lighter(0.3f), new(0, 0.02f, 0), new(0.75f, 0.05f, 0.75f))
        .Part(Props.Rod, Palette.Go, new(0.45f, 0.02f, 0.25f), new(0.4f, 0.04f, 0.4f))
        .Part(Props.Rock, Palette.Alert.Lighter(0.6f), new(0, 0.14f, 0), new(0.42f, 0.24f, 0.42f))
        .Part(Props.Ball, Palette.Coin, new(0, 0.26f, 0), new(0.15f))
        .Build();

    public static Mesh Buoy() => new MeshBuilder()
        .Part(Props.Rod, Color.White, new(0, 0.06f, 0), new(0.56f, 0.16f, 0.56f))
        .Part(Props.Spike, Palette.Flame, new(0, 0.46f, 0), new(0.42f, 0.66f, 0.42f))
        .Part(Props.Ball, Palette.Coin, new(0, 0.8f, 0), new(0.2f))
        .Build();

    /// <summary>
    /// Cluster scales heights by size.Y: here the tall piece sits at 0.9 × 0.35 = 0.315. The
    /// sideways offsets of the leaning pieces are fixed, so a wider size only makes them overlap
    /// more.
    /// </summary>
    public static Mesh Coral() => Cluster(Props.Ball, Palette.Video.Lighter(0.3f), Palette.Coin, new(0.24f, 0.9f, 0.24f));

    public static Mesh Iceberg() => Cluster(Props.Rock, Color.White, Palette.Selected.Lighter(0.7f), new(0.56f, 0.8f, 0.5f));

    public static Mesh Crystals() =>
        Cluster(Props.Spike, Palette.Selected.Lighter(0.5f), Palette.Alert.Lighter(0.55f), new(0.36f, 1, 0.36f));

    /// <summary>One tall piece between two that lean away from it.</summary>
    private static Mesh Cluster(Mesh piece, Color tall, Color leaning, Vector3 size) => new MeshBuilder()
        .Part(piece, tall, new(0, size.Y * 0.35f, 0), size)
        .Part(piece, leaning, new(0.24f, size.Y * 0.2f, -0.08f), size * 0.7f, new(0, 0, -26))
        .Part(piece, leaning, new(-0.22f, size.Y * 0.15f, -0.06f), size * 0.55f, new(0, 0, 30))
        .Build();
}
