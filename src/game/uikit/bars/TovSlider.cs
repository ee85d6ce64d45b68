/*
 * Turns a fill into a width by taking the missing share off the element's full size. Init fixes
 * the pivot and records that size, and Resize, where direct and animated changes both end, works
 * from the record. SetFill filters and clamps requests, while CurrentFill bypasses both steps for
 * callers that run their own tweens.
 */
namespace Orlesk.UI;

/// <summary>Shows a fill from 0 to 1 by narrowing its element from one side. It is usable after <see cref="Init"/>.</summary>
public sealed class TovSlider : Component
{
    private const float SmallestChange = 0.01f;

    private float fill = 1;
    /// <summary>
    /// Far outside the fill range, so that the first SetFill passes the threshold even for 0.
    /// </summary>
    private float lastFill = -1000;
    private Vector2 initialSizeDelta;
    private float initialWidth;
    private Tween? tween;

    public bool leftToRight { get; init; } = true;

    public float slideDuration { get; init; } = 0.7f;

    public Easing easeType { get; init; } = Easing.OutCirc;

    public float slideDelay { get; init; } = 0.3f;

    public bool initOnFirstFrame { get; init; }

    public Graphic? Graphic
    {
        get => field ??= Object.Get<Graphic>();
        set;
    }

    /// <summary>Setting it resizes at once, and does not clamp.</summary>
    public float CurrentFill
    {
        get => fill;
        set => Resize(lastFill = value);
    }

    /// <summary>Takes the element's present width as the full one.</summary>
    public void Init()
    {
        Layout.ArrangeAll();
        var pivot = new Vector2(leftToRight ? 0 : 1, 0.5f);
        // Moves the anchor point by as much as the pivot moves, so the element stays in place: at
        // width 200, going from pivot 0.5 to 0 shifts it by -100.
        Element.AnchoredPosition -= Element.SizeDelta * (Element.Pivot - pivot);
        Element.Pivot = pivot;
        (initialSizeDelta, initialWidth) = (Element.SizeDelta, Element.Size.X);
        Resize(fill);
    }

    public void SetFill(float value, bool animated = false)
    {
        // Compares with the last requested value, not the fill on screen, so repeating a target
        // does not restart its tween.
        if (MathF.Abs(value - lastFill) < SmallestChange)
        {
            return;
        }

        lastFill = value;
        if (animated)
        {
            CreateTween(Maths.Clamp01(value), delayed: false);
        }
        else
        {
            Resize(Maths.Clamp01(value));
        }
    }

    public void SetAnimatedFill(float value) => SetFill(value, animated: true);

    public void ClearTween() => tween?.Kill();

    protected override void OnStart()
    {
        if (initOnFirstFrame)
        {
            Init();
        }
    }

    private void CreateTween(float target, bool delayed)
    {
        // Two live tweens would both write the fill. The new one starts from wherever the old one
        // stopped.
        ClearTween();
        tween = Tweens.To(this, () => fill, Resize, target, slideDuration).Eased(easeType).Delayed(delayed ? slideDelay : 0);
    }

    private void Resize(float newFill)
    {
        fill = newFill;
        // With a full width of 200, a fill of 0.25 takes off 150. Subtracting from SizeDelta also
        // works for stretched elements, whose SizeDelta is not their width.
        Element.SizeDelta = initialSizeDelta with { X = initialSizeDelta.X - initialWidth * (1 - fill) };
    }
}
