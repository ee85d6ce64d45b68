namespace Spirel;

/// <summary>Where the screens find the navigation bar. With the bar switched off there is none. The game's start says how.</summary>
public static class NavigationBar
{
    public static Func<INavigationBar?> Find { get; set; } = () => null;

    public static INavigationBar? Instance => Find();
}
