/*
 * Makes the splashes, the bubble and the chequered ring. The splashes are drawn from fixed seeds,
 * so the four differ from one another but stay the same from run to run. The chequer mesh is built
 * at its first use and then kept, and holds only the dark squares.
 */
namespace Spirel.Look;

public static class TowerArt
{
    /// <summary>
    /// Must be even: with an odd count, two dark squares of the first row would meet where the ring
    /// closes.
    /// </summary>
    private const int ChequerColumns = 20;
    private const int ChequerRows = 3;
    private const int StepsPerChequer = 4;

    /// <summary>White, to be tinted.</summary>
    public static IReadOnlyList<Sprite> Splashes { get; } = [.. Enumerable.Range(0, 4).Select(Splash)];

    /// <summary>Pale, to be tinted.</summary>
    public static Sprite Bubble { get; } = new("Bubble", 160, 160, s => s
        .Circle(80, 80, 68, Ink.Of(Color.White.WithAlpha(0.8f)).Blurred(5), stroke: 6)
        .Circle(
            80, 80, 66, Ink.Radial(80, 80, 66, Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0.75f)))
        .Circle(80, 80, 66, Color.White, stroke: 5)
        .Path("M34 62 A50 50 0 0 1 62 34", Color.White, 8));

    /// <summary>The squares of a finishing flag, bent round a ring that lies in the xz plane.</summary>
    public static Mesh Chequers => field ??= BuildChequers();

    /// <summary>
    /// Twelve arms, 30 degrees apart, grow from a blob, each with a loose drop beyond it. A drop's
    /// middle lies at most 73 out and its radius is at most 5, so it stays within the 80 from the
    /// middle to the edge.
    /// </summary>
    private static Sprite Splash(int seed) => new($"Splash{seed}", 160, 160, s =>
    {
        var random = new Random(seed);
        s.Circle(80, 80, 33, Color.White);
        for (int angle = 0; angle < 360; angle += 30)
        {
            (int reach, int size, int spray) = (random.Next(30, 46), random.Next(6, 12), random.Next(58, 74));
            // The arm starts 20 from the middle, inside the blob's radius of 33, so the two always
            // join.
            s.At(80, 80, drop =>
                drop.Path($"M0 20 V{reach}", Color.White, size * 1.6f).Circle(0, reach, size, Color.White), angle + random.Next(-9, 9));
            s.At(80, 80, drop => drop.Circle(0, spray, random.Next(0, 6), Color.White), angle + random.Next(30));
        }
    });

    private static Mesh BuildChequers()
    {
        const float Band = (RingShape.OuterRadius - 0.5f - RingShape.InnerRadius) / ChequerRows;
        const float Sweep = 360f / ChequerColumns;
        var builder = new MeshBuilder();
        for (int row = 0; row < ChequerRows; row++)
        {
            float inner = RingShape.InnerRadius + row * Band;
            // One square per row serves all its columns. It spans 360 / 20 = 18 degrees in 4 steps
            // of 4.5, which bends it along the ring.
            Mesh square = new MeshBuilder().Lathe([new(inner, 0), new(inner + Band, 0)], StepsPerChequer, Sweep).Build();
            // Even rows fill columns 0, 2 to 18 and odd rows 1, 3 to 19, so dark squares touch
            // only at their corners.
            for (int column = row % 2; column < ChequerColumns; column += 2)
            {
                builder.Add(square, angles: new Vector3(0, column * Sweep, 0), tint: Palette.Ink);
            }
        }

        return builder.Build();
    }
}
