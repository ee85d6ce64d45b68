namespace Spirel;

/// <summary>Where every launch begins.</summary>
public static class BootScene
{
    public const string Name = "Preload";

    public static IEnumerable<Entity> Build() =>
    [
        LoadingScreen.Build(),
    ];
}
