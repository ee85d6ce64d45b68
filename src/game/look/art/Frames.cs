namespace Spirel.Look;

/// <summary>The sliced shapes that widgets are cut from. All are white, to be tinted.</summary>
public static class Frames
{
    /// <summary>The corner radius of every frame at its own size.</summary>
    public const float Radius = 56;

    /// <summary>How far a shadow reaches beyond what casts it.</summary>
    public const float ShadowReach = 44;

    public static Sprite Rounded { get; } = Sliced("Rounded", Radius + 2, s => s.Box(1, 1, 118, 118, Radius, Color.White));

    public static Sprite Outline { get; } =
        Sliced("Outline", Radius + 2, s => s.Box(7, 7, 106, 106, Radius - 6, Color.White, stroke: 12), isHollow: true);

    public static Sprite Shadow { get; } = Sliced("Shadow", Radius + ShadowReach, s => s
        .Box(ShadowReach, ShadowReach, 116, 116, Radius, Ink.Of(Color.White).Blurred(16)));

    public static Sprite Disc { get; } = new("Disc", 100, 100, s => s.Circle(50, 50, 49, Color.White));

    public static Sprite Ring { get; } = new("Ring", 100, 100, s => s.Circle(50, 50, 44, Color.White, stroke: 10));

    private static Sprite Sliced(string name, float border, Action<Sketch> draw, bool isHollow = false) =>
        new(name, border * 2 + 4, border * 2 + 4, draw) { Border = new Vector2(border), IsHollow = isHollow };
}
