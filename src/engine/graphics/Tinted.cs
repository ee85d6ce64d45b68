namespace Spirel.Engine;

/// <summary>Something drawn flat, in one colour that multiplies its own.</summary>
public abstract class Tinted : Drawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind it rather than covering it.</summary>
    public bool Additive { get; set; }
}
