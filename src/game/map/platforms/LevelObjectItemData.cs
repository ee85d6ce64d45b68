namespace Spirel;

/// <summary>A piece of decor that one level has to itself.</summary>
public sealed record LevelObjectItemData(int levelNumber, SceneObject item, Vector3 itemRelativePosition);
