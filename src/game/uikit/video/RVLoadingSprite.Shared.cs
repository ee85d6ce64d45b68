namespace Spirel;

/// <summary>The chest room's spinner, under the names that the other screens know it by.</summary>
public sealed class RVLoadingSprite : Orlesk.Meta.RVModules.RVLoadingSprite
{
    public Sprite LoadingSprite { init => loadingSprite = value; }

    public Image DefaultImage { init => defaultImage = value; }

    public Button RVButton { init => buttonRV = value; }

    public bool HandleInteractivity { init => handleInteractivity = value; }
}
