namespace Spirel.Engine;

/// <summary>Something drawn in the interface, with what the groups and masks above it have made of it.</summary>
public readonly record struct CanvasItem(Drawable Drawable, float Opacity, Rect Clip, bool BlocksPointer);
