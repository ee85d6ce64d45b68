namespace Spirel;

/// <summary>Pale water and foam. They are see-through white, so they suit a sea of any colour.</summary>
public static class Shallows
{
    private const float Opacity = 0.32f;

    /// <summary>Under everything else that is see-through.</summary>
    private const int Order = -2;

    /// <summary>
    /// The inner band is as pale as two of the outer over each other. They meet without overlapping, so that the water is
    /// coloured once under them.
    /// </summary>
    private const float InnerOpacity = 1 - (1 - Opacity) * (1 - Opacity);

    /// <summary>Around a shore with a radius of 1, with <see cref="InnerHalo"/> inside it.</summary>
    public static Mesh Halo => field ??= Band(1.09f, 1.26f);

    public static Mesh InnerHalo => field ??= Band(0.98f, 1.09f);

    public static Mesh Ripple => field ??= Band(0.97f, 1);

    public static SceneObject Around(float radius) => Halos("Shallows", Halo, InnerHalo).Scaled(radius, 1, radius);

    /// <summary>Pale water in two bands, the inner one paler.</summary>
    public static SceneObject Halos(string name, Mesh outer, Mesh inner) =>
        new SceneObject(name).Holding(Foam(name, outer), Foam(name, inner, InnerOpacity));

    public static MeshRenderer Foam(string name, Mesh mesh, float opacity = Opacity)
    {
        var material = new Material("Foam", ColorSet.Flat(Color.White)) { Opacity = opacity };
        return new SceneObject(name).Placed(0, 0.02f, 0).Add(new MeshRenderer(mesh, material) { Order = Order });
    }

    private static Mesh Band(float inner, float outer) =>
        Props.Ragged(new MeshBuilder().Lathe([new(inner, 0), new(outer, 0)], Props.ShoreSegments));
}
