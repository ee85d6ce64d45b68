namespace Spirel;

/// <summary>Loaded once on top of the map, where it stays over the map and every level.</summary>
public static class NavBarScene
{
    public const string Name = SceneNames.NavBar;

    public static IEnumerable<Entity> Build() =>
    [
        NavBarLayout.Build(),
    ];
}
