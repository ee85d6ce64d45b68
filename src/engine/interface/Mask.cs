namespace Spirel.Engine;

/// <summary>Cuts off what lies outside its element's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
