namespace Spirel.Engine;

/// <summary>Where the finger is, how far it moved in this frame, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
