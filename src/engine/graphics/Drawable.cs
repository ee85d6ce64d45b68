namespace Spirel.Engine;

/// <summary>
/// Something to be seen. Under a <see cref="Canvas"/> it is part of the interface, drawn in tree order; anywhere else it
/// is part of the world. That holds for every kind, so text can stand in the world and a model among buttons.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// In the world, things are drawn by this, lowest first: solid ones from near to far, then see-through ones from far to
    /// near.
    /// </summary>
    public int Order { get; set; }

    public virtual bool IsOpaque => false;

    /// <summary>Null for something that is too scattered to be worth culling.</summary>
    public virtual Bounds? WorldBounds => null;

    public abstract void Draw(IDrawing drawing);
}
