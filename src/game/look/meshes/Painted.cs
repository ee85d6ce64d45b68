namespace Spirel.Look;

/// <summary>Models that carry their colours in their vertices, so that many parts are one mesh and one draw.</summary>
public static class Painted
{
    /// <summary>A face that looks up shows its own colour; one in shade leans towards blue.</summary>
    private static readonly ColorSet Daylight =
        new(new Color(0.58f, 0.57f, 0.76f), new Color(0.85f, 0.85f, 0.92f), new Color(1.12f, 1.12f, 1.06f));

    private static readonly Material Material = new("Painted", Daylight);

    public static MeshRenderer Create(string name, Mesh mesh) => MeshRenderer.Create(name, mesh, Material);

    /// <summary>Adds a mesh in one colour, stretched to a size.</summary>
    public static MeshBuilder Part(this MeshBuilder builder, Mesh mesh, Color color, Vector3 at, Vector3 size, Vector3 angles = default) =>
        builder.Add(mesh, at, size, angles, color);
}
