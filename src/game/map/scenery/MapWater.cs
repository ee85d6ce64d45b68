namespace Spirel;

/// <summary>
/// The sea, which keeps under the camera, and the haze over it. It is a plain sheet with small wavelets drifting on it:
/// a texture over the whole screen would cost a software rasteriser more than all the rest of the map.
/// </summary>
public sealed class MapWater : Component
{
    /// <summary>The wavelets repeat after this distance along z.</summary>
    private const float Period = 12;

    private const int WaveletsPerPeriod = 26;
    private const int SwellCount = 3;
    private const float HalfWidth = 12;

    /// <summary>The seconds in which a swell rises, drifts and sinks.</summary>
    private const float SwellTime = 4.5f;

    private static readonly Color Lagoon = Color.Hex(0x1FB4EE);

    public required MeshRenderer Surface { get; init; }

    public required IReadOnlyList<MeshRenderer> Swells { get; init; }

    public required Backdrop Haze { get; init; }

    /// <summary>The highest unlocked level. It shifts the wavelets, so that no two visits look alike.</summary>
    public int LevelNumber { get; set; }

    public Color Color
    {
        get => Surface.Material.Mid;
        set
        {
            Surface.Material.Colors = ColorSet.Flat(value);
            Haze.Material.Colors = new ColorSet(value.Lighter(0.8f), value.Lighter(0.4f), value);
        }
    }

    /// <summary>The rows that always lie nearer to the map's camera than where its haze begins, which spares them the haze.</summary>
    private static Mesh NearSheet => field ??= Sheet(0, 5);

    private static Mesh FarSheet => field ??= Sheet(5, 10);

    private static Mesh Wavelets => field ??= BuildWavelets();

    public static MapWater Build(Backdrop haze)
    {
        var water = new Material("Water", default);
        MeshRenderer surface = MeshRenderer.Create("Surface", FarSheet, water);
        MeshRenderer near = MeshRenderer.Create("Near", NearSheet, water);
        surface.Object.Holding(near);

        // After the islands, so that the water they hide is never coloured. With its near rows, under the map's camera it
        // reaches past the sides of the view and its far plane, so no sky shows through and none is drawn.
        surface.Order = near.Order = 1;
        haze.Floor = surface;
        MeshRenderer[] swells = [.. Enumerable.Range(0, SwellCount).Select(_ => Shallows.Foam("Swell", Wavelets, 0))];
        return new SceneObject("Sea").Holding(surface).Holding(swells)
            .Add(new MapWater { Surface = surface, Swells = swells, Haze = haze, Color = Lagoon });
    }

    protected override void OnLateUpdate()
    {
        float cameraZ = SagaMapCameraController.Current.Object.Position.Z;
        Surface.Object.Position = new Vector3(0, 0, cameraZ);
        for (int i = 0; i < Swells.Count; i++)
        {
            float age = Time.Game / SwellTime + (float)i / Swells.Count;
            float life = age % 1;
            float shift = (MathF.Floor(age) + LevelNumber) * 5.3f + i * 3.7f - life * 0.6f;
            Swells[i].Object.Position = new Vector3(i - 1 + life * 0.7f, 0.01f, cameraZ - Maths.Repeat(cameraZ - shift, Period));
            Swells[i].Material.Opacity = Maths.Sin(life * 180) * 0.55f;
        }
    }

    /// <summary>
    /// Rows of the sheet. Its colour changes only with depth, so it is one strip from side to side: every edge between
    /// triangles costs a software rasteriser the pixels along it twice. Its colour stops changing nine rows out, so a tenth
    /// reaches from there to beyond the far plane.
    /// </summary>
    private static Mesh Sheet(int first, int last) => new MeshBuilder().Grid(1, last - first, (column, step) =>
    {
        int row = first + step;
        var at = new Vector3((column * 2 - 1) * HalfWidth, 0, row < 10 ? row * 2 - 8 : 36);
        var depth = Color.Lerp(new Color(0.72f, 0.8f, 0.96f), new Color(1.1f, 1.1f, 1), row / 9f);
        return new MeshVertex(at, Vector3.UnitY, default, depth);
    }).Build();

    private static Mesh BuildWavelets()
    {
        const int Steps = 6;
        Mesh wavelet = new MeshBuilder().Grid(Steps, 1, (column, row) =>
        {
            float along = (float)column / Steps;
            var at = new Vector3(along - 0.5f, 0, Maths.Sin(along * 540) * 0.055f + (row - 0.5f) * Maths.Sin(along * 180) * 0.11f);
            return new MeshVertex(at, Vector3.UnitY, default, Color.White);
        }).Build();

        var builder = new MeshBuilder();
        for (int i = -WaveletsPerPeriod / 2; i < WaveletsPerPeriod * 5 / 2; i++)
        {
            // Steps of the golden ratio scatter evenly, with no clumps.
            int place = Maths.Repeat(i, WaveletsPerPeriod);
            var at = new Vector3((place * 0.618f % 1 - 0.5f) * 16, 0, i * Period / WaveletsPerPeriod);
            builder.Add(wavelet, at, new Vector3(0.55f + place % 3 * 0.2f));
        }

        return builder.Build();
    }
}
