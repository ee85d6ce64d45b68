namespace Spirel.Engine;

/// <summary>Something that is drawn into its element's rectangle.</summary>
public abstract class Graphic : Tinted
{
    /// <summary>Whether the rectangle catches the pointer, however transparent it is.</summary>
    public bool TakesPointer { get; set; }
}
