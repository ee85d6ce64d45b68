namespace Spirel;

/// <summary>Pale water and foam. They are see-through white, so they suit a sea of any colour.</summary>
public static class Shallows
{
    private const float Opacity = 0.32f;

    /// <summary>Under everything else that is see-through.</summary>
    private const int Order = -2;

    /// <summary>Around a shore with a radius of 1. Its two bands overlap, which makes the inner one paler.</summary>
    public static Mesh Halo => field ??= new MeshBuilder().Add(Band(0.98f, 1.26f)).Add(Band(0.98f, 1.09f)).Build();

    public static Mesh Ripple => field ??= Band(0.97f, 1);

    public static MeshRenderer Around(float radius) => Foam("Shallows", Halo).Scaled(radius, 1, radius);

    public static MeshRenderer Foam(string name, Mesh mesh, float opacity = Opacity)
    {
        var material = new Material("Foam", ColorSet.Flat(Color.White)) { Opacity = opacity };
        return new SceneObject(name).Placed(0, 0.02f, 0).Add(new MeshRenderer(mesh, material) { Order = Order });
    }

    private static Mesh Band(float inner, float outer) =>
        Props.Ragged(new MeshBuilder().Lathe([new(inner, 0), new(outer, 0)], Props.ShoreSegments));
}
