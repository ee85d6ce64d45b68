namespace Spirel;

/// <summary>The usual background, and that of a live event.</summary>
public sealed class BgRefs : Component
{
    public required SceneObject GameBG { get; init; }

    public required SceneObject EventGameBG { get; init; }
}
