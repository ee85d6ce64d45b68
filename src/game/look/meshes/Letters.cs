namespace Spirel.Look;

/// <summary>The alphabet, bent out of a fat tube.</summary>
public static class Letters
{
    private const float Tube = 1.45f;
    private const float Cell = 0.42f;

    /// <summary>As many as the longest word has, so that over a campaign the whole alphabet is not held.</summary>
    private const int LettersKept = 8;

    /// <summary>From A to Z. A stroke is a run of points, each an x from 0 to 4 and a y from 0 to 6.</summary>
    private static readonly string[] Strokes =
    [
        "002640 1232", "000636453403 3342413000", "4536160501103041", "00062644422000", "46060040 0333", "460600 0333",
        "45361605011030414323", "0006 4046 0343", "2026 1030 1636", "4641301001", "0006 4613 0313 1340", "060040",
        "0006234640", "00064046", "100105163645413010", "0006364544330333", "100105163645413010 2240", "00063645443303 2340",
        "453616050413334241301001", "0646 2620", "060110304146", "062046", "0610243046", "0640 0046", "062346 2320", "06460040",
    ];

    private static readonly Material Paint = new("Letter", ColorSet.Around(Tone.Video.Edge)) { Gloss = 0.5f };

    /// <summary>The letters last bent, the latest last: a level shows one, of the word being spelt, so a few are kept.</summary>
    private static readonly List<(char Capital, Mesh Mesh)> Bent = [];

    /// <summary>The letters being bent on other threads.</summary>
    private static readonly Dictionary<char, Task<Mesh>> Bending = [];

    /// <summary>Starts bending a letter on another thread, so that the frame that first shows it need not wait.</summary>
    public static void Prepare(string letter)
    {
        char capital = char.ToUpperInvariant(letter[0]);
        if (capital is >= 'A' and <= 'Z' && !Bending.ContainsKey(capital) && !Bent.Exists(bent => bent.Capital == capital))
        {
            // The shapes are made once, here, rather than on two threads at once.
            (Mesh _, Mesh _) = (Shapes.CoarseSphere, Shapes.Cylinder);
            Bending[capital] = Task.Run(() => Bend(Strokes[capital - 'A']));
        }
    }

    /// <summary>A new model of the text's first character, which must be a letter from A to Z.</summary>
    public static SceneObject GetLetter3D(string letter)
    {
        char capital = char.ToUpperInvariant(letter[0]);
        int kept = Bent.FindIndex(bent => bent.Capital == capital);
        Mesh mesh = kept >= 0 ? Bent[kept].Mesh
            : Bending.Remove(capital, out Task<Mesh>? bending) ? bending.GetAwaiter().GetResult() : Bend(Strokes[capital - 'A']);
        if (kept >= 0)
        {
            Bent.RemoveAt(kept);
        }

        Bent.Add((capital, mesh));
        if (Bent.Count > LettersKept)
        {
            Bent.RemoveAt(0);
        }

        return MeshRenderer.Create($"{capital}", mesh, Paint).Scaled(Cell).Object;
    }

    private static Mesh Bend(string strokes)
    {
        var builder = new MeshBuilder();
        foreach (Vector3[] points in strokes.Split(' ').Select(
            stroke => stroke.Chunk(2).Select(p => new Vector3(p[0] - '2', p[1] - '3', 0)).ToArray()))
        {
            Array.ForEach(points, point => builder.Add(Shapes.CoarseSphere, point, new Vector3(Tube)));
            foreach ((Vector3 a, Vector3 b) in points.Zip(points.Skip(1)))
            {
                float lean = MathF.Atan2(a.X - b.X, b.Y - a.Y) / Maths.Radian;
                builder.Add(Shapes.Cylinder, (a + b) / 2, new Vector3(Tube, Vector3.Distance(a, b) / 2, Tube), new Vector3(0, 0, lean));
            }
        }

        return builder.Build();
    }
}
