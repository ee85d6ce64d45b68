namespace Orlesk.Meta.RVModules;

/// <summary>One key of the room's row. A spent one shrinks away, and leaves its shadow.</summary>
public sealed class KeyVisual(Image image, Sprite keyEnable, Image fadeLight) : Component
{
    private const float Seconds = 0.3f;

    public bool isKeyEnable { get; private set; }

    public void Enable()
    {
        (image.Sprite, image.Color) = (keyEnable, Color.White);
        Light(true).Eased(Easing.OutBack);
    }

    public void Disable() => Light(false).Eased(Easing.InBack);

    /// <summary>Lights a dark key, and answers whether it did.</summary>
    public bool CanBeEnable()
    {
        bool wasDark = !isKeyEnable;
        if (wasDark)
        {
            Enable();
        }

        return wasDark;
    }

    /// <summary>Spends a lit key, and answers whether it did.</summary>
    public bool CanBeDisable()
    {
        bool wasLit = isKeyEnable;
        if (wasLit)
        {
            Disable();
        }

        return wasLit;
    }

    private Tween Light(bool isLit)
    {
        isKeyEnable = fadeLight.Enabled = isLit;
        image.Object.KillTweens();
        return image.Object.ScaleTo(isLit ? 1 : 0, Seconds);
    }
}
