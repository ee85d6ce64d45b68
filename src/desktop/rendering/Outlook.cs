namespace Spirel.Desktop;

/// <summary>A way of looking at things: the projection, the light and the haze that all in one pass share.</summary>
internal readonly record struct Outlook(Matrix4x4 ToClip, Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Sun)
{
    /// <summary>How far a model in the interface may reach in front of and behind its canvas.</summary>
    private const float InterfaceDepth = 2000;

    // The world is lit from above, and a little from the left and the front; models in the interface more from the front.
    private static readonly Vector3 WorldSun = Vector3.Normalize(new Vector3(-0.3f, 0.88f, -0.37f));
    private static readonly Vector3 StudioLamp = Vector3.Normalize(new Vector3(-0.45f, 0.62f, -0.64f));

    public ColorSet Sky { get; init; }

    public (float Start, float End) Fog { get; init; } = (1e8f, 2e8f);

    public static Outlook Through(Camera camera, float aspect) =>
        new(camera.ViewProjection(aspect), camera.Object.Position, camera.Object.Right, camera.Object.Up, WorldSun)
        {
            Sky = camera.Backdrop?.Material.Colors ?? ColorSet.Flat(Color.Black),
            Fog = camera.Fog,
        };

    /// <summary>Straight at a rectangle, without perspective.</summary>
    public static Outlook Facing(Rect area, float depth = InterfaceDepth) => new(
        Matrix4x4.CreateTranslation(-area.Center.WithZ()) * Matrix4x4.CreateScale(2 / area.Width, 2 / area.Height, 1 / depth),
        area.Center.WithZ(-1e5f),
        Vector3.UnitX,
        Vector3.UnitY,
        StudioLamp);

    /// <summary>The same, with all depth squeezed into one of so many slices; a higher slice is nearer.</summary>
    public Outlook InSlice(int slice, int slices) => this with
    {
        ToClip = ToClip * Matrix4x4.CreateScale(1, 1, 1f / slices) * Matrix4x4.CreateTranslation(0, 0, 1 - (2f * slice + 1) / slices),
    };
}
