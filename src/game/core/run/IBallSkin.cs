namespace Spirel;

/// <summary>What the ball's chosen look asks of the run.</summary>
public interface IBallSkin
{
    /// <summary>The coins of a player who has never saved any.</summary>
    int BaseCoinCount { get; }

    /// <summary>The splash chosen in the shop, or 0 for the plain one.</summary>
    int SplashId { get; }

    /// <summary>The ball's splashes change their colour at each bounce.</summary>
    bool IsRainbow { get; }

    /// <summary>The splash that the ball's look leaves, and whether it takes the level's colours; null for none.</summary>
    (Sprite Splash, bool TakesColor)? Splash { get; }
}
