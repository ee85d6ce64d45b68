namespace Spirel.Engine;

/// <summary>A ribbon along the path that its object took in the last frames, in the material's shade colour.</summary>
public sealed class Trail(Material material, float width, int frames) : Tinted
{
    private readonly Vector3[] path = new Vector3[frames];

    /// <summary>Forgets the path, for when the object jumps to another place.</summary>
    public void Clear() => Array.Fill(path, Object.Position);

    public override void Draw(IDrawing drawing)
    {
        drawing.Use(null, 1, Additive);
        for (int i = 1; i < path.Length; i++)
        {
            drawing.Quad(Edge(drawing, i - 1, -1), Edge(drawing, i - 1, 1), Edge(drawing, i, 1), Edge(drawing, i, -1));
        }
    }

    protected override void OnEnable() => Clear();

    protected override void OnLateUpdate()
    {
        Array.Copy(path, 0, path, 1, path.Length - 1);
        path[0] = Object.Position;
    }

    private QuadCorner Edge(IDrawing drawing, int index, int side)
    {
        float left = 1 - (float)index / (path.Length - 1);
        Color color = (material.Main * Color).WithAlpha(Color.A * left);
        return new QuadCorner(path[index] + drawing.Right * (side * width / 2 * left), Vector2.Zero, color);
    }
}
