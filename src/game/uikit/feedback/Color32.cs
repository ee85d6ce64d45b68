namespace Orlesk.UI;

/// <summary>A colour of one byte a channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);
