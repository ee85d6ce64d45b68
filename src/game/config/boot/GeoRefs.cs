namespace Orlesk.Event.Scripts;

/// <summary>Names the scenery of the ordinary game and that of a live event.</summary>
public sealed class GeoRefs : Component
{
    public required SceneObject GameGeo { get; init; }

    public required SceneObject EventGameGeo { get; init; }
}
