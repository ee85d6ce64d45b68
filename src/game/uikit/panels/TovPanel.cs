namespace Orlesk.UI;

/// <summary>Pops its panel in with a bounce that dies away, whenever it is enabled.</summary>
public sealed class TovPanel : Component
{
    private const float AnimDuration = 0.5f;
    private const float StartScale = 0.8f;
    private const float MaxAnimScale = 1.02f;
    private const int BounceNumber = 5;

    private static readonly float[] Stops = [MaxAnimScale, 0.986f, 1.004f, 0.9972f, 1];

    private Sequence? sizeTweenChain;

    /// <summary>An earlier pop that is still playing, as after the panel was hidden, goes on to its end under the new one.</summary>
    public void TweenToScale()
    {
        Object.Scaled(StartScale);
        Sequence chain = Tweens.Sequence(this);
        for (int i = 0; i < BounceNumber; i++)
        {
            Easing easing = i is 0 or BounceNumber - 1 ? Easing.OutSine : Easing.InOutSine;
            chain.Append(Object.ScaleTo(Stops[i], AnimDuration / BounceNumber).Eased(easing));
        }

        // A panel may open over a game that stands still.
        chain.Unscaled().OnComplete(() => ClearTween(chain));
        sizeTweenChain = chain;
    }

    protected override void OnEnable() => TweenToScale();

    protected override void OnDestroy()
    {
        sizeTweenChain?.Kill(complete: true);
        sizeTweenChain = null;
    }

    private void ClearTween(Sequence finished)
    {
        if (sizeTweenChain == finished)
        {
            sizeTweenChain = null;
        }
    }
}
