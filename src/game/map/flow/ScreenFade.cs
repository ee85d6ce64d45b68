namespace Spirel;

/// <summary>Covers the map while it comes and goes.</summary>
public sealed class ScreenFade(Image cover) : Component
{
    public const float Seconds = 0.3f;

    /// <summary>1 when the screen is covered and 0 when it is clear.</summary>
    public float Amount
    {
        get => cover.Color.A;
        set => cover.Color = cover.Color.WithAlpha(value);
    }

    /// <summary>Takes over from any fade under way. Until it ends, nothing beneath can be pressed.</summary>
    public Tween FadeTo(float amount)
    {
        cover.KillTweens();
        cover.TakesPointer = true;
        bool staysCovered = Amount >= 1 && amount >= 1;
        return cover.FadeTo(amount, staysCovered ? 0 : Seconds).OnComplete(() => cover.TakesPointer = false);
    }
}
