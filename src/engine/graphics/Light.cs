namespace Spirel.Engine;

/// <summary>The one light, which falls on the world and on models in the interface alike.</summary>
public sealed class Light
{
    public static Light Sun { get; } = new();

    public float Intensity { get; set; } = 1;
}
