namespace Spirel.Engine;

/// <summary>Fades a branch of the interface as one, and switches its controls on and off.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>While false the pointer passes through the branch. Opacity alone never lets it through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
