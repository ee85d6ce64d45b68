namespace Spirel.Look;

/// <summary>The orders of the canvases, from the bottom up.</summary>
public static class Layers
{
    /// <summary>What floats over the world while it is played.</summary>
    public const int Hud = 0;

    /// <summary>Menus, and the screens that end a level.</summary>
    public const int Screen = 10;

    /// <summary>The coin counter, which stays bright above the screens that pay into it.</summary>
    public const int Counter = 20;

    /// <summary>Has a counter of its own, and stays under the bar.</summary>
    public const int Shop = 25;

    /// <summary>A tab's page, which hides the level but not the navigation bar.</summary>
    public const int Page = 27;

    public const int NavBar = 30;

    /// <summary>Offers and results that the game puts up by itself, under the popups that the player asks for.</summary>
    public const int Offer = 35;

    public const int Popup = 40;

    /// <summary>Flying rewards and banners.</summary>
    public const int Effects = 50;

    /// <summary>What covers a change of scene.</summary>
    public const int Transition = 60;

    public const int Tools = 70;

    /// <summary>Adverts and whatever else the services kit puts above the game.</summary>
    public const int Kit = 80;

    public const int OpenList = 90;
}
