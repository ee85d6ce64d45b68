/*
 * Settles a scroll view on a page after each drag or request. Both routes end in MoveTo, which
 * announces a new target with SnapStart and tweens the position there; the tween's completion
 * updates itemIndex and raises SnapEnd. So itemIndex is the page last reached, while heading is
 * the one being made for, and they differ during a snap. OnCreate must have counted the pages
 * before any move.
 */
namespace Orlesk.UI;

/// <summary>Pages through the children of its content, and always comes to rest on one. Pages are numbered from 0.</summary>
public sealed class TovSnapScrollRect : TovNestedScrollRect
{
    private const int NoPage = -1;

    private int itemCount;
    /// <summary>
    /// The distance between neighbouring pages on the 0 to 1 scroll range.
    /// </summary>
    private float normalizedStep;
    private int itemIndex = NoPage;

    /// <summary>The page last announced by <see cref="SnapStart"/>. A drag can turn the view back before it arrives.</summary>
    private int heading = NoPage;
    private bool isUnderWay;
    private float dragStartPosition;
    private Tween? snap;

    /// <summary>
    /// Momentum would carry the view on after release, against the snap.
    /// </summary>
    public TovSnapScrollRect() => HasMomentum = false;

    public delegate void SnapEventStartHandler(int oldItemIndex, int newItemIndex);

    public delegate void SnapEventEndHandler(int itemIndex);

    public event SnapEventStartHandler? SnapStart;

    public event SnapEventEndHandler? SnapEnd;

    public float snapAnimationTime { get; init; } = 0.5f;

    public Easing snapAnimationEaseType { get; init; } = Easing.OutQuad;

    /// <summary>The share of a page that a drag must cover to turn it. At 0 the view rests on the nearest page.</summary>
    public float snapThreshold { get; init; }

    public bool Animate { get; set; } = true;

    public int ItemIndex { get => itemIndex; set => SetItemIndex(value); }

    /// <summary>Setting it always jumps.</summary>
    public int InitialItemIndex { get => itemIndex; set => SetInitialItemIndex(value); }

    private int axis => Horizontal ? 0 : 1;

    private float Position
    {
        get => NormalizedPosition[axis];
        set => NormalizedPosition = NormalizedPosition.WithElement(axis, value);
    }

    public void SetItemIndex(int index) => MoveTo(index, Animate);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (interactable)
        {
            dragStartPosition = Position;
            // A snap still running would pull against the finger. Its page stays in heading, and
            // the release starts a new snap.
            snap?.Kill();
            base.OnBeginDrag(pointer);
        }
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (interactable)
        {
            float moved = Position - dragStartPosition;
            bool turns = snapThreshold > 0 && MathF.Abs(moved) > normalizedStep * snapThreshold;
            // Past the threshold the view turns one page from the last one reached, however long
            // the drag; otherwise it takes the nearest. With 5 pages a step is 0.25, so at a
            // threshold of 0.2 a drag from page 2 by 0.06 passes 0.05 and goes to page 3, while
            // one by 0.04 rounds 0.54 / 0.25 back to 2.
            SetItemIndex(turns ? itemIndex + MathF.Sign(moved) : Maths.Round(Position / normalizedStep));
            base.OnEndDrag(pointer);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemCount = Content.Children.Count;
        // Five pages give 1 / 4, which puts page 3 at 0.75. The lower bound of 1 avoids a division
        // by zero for a single page.
        normalizedStep = 1f / Math.Max(1, itemCount - 1);
    }

    protected override void OnStart()
    {
        // The layout is settled first, so that the jump to page 0 works on arranged sizes.
        Layout.ArrangeAll();
        SetInitialItemIndex(0);
        Animate = true;
    }

    private void SetInitialItemIndex(int index) => MoveTo(index, animated: false);

    private void MoveTo(int index, bool animated)
    {
        // Out-of-range requests go to the nearest end: 7 of 5 pages becomes 4. An empty view gets
        // page 0.
        int page = Math.Clamp(index, 0, Math.Max(0, itemCount - 1));
        // Heading for the same page again raises no second SnapStart, but the tween below still
        // runs, to bring back a view that was dragged a little.
        if (page != heading)
        {
            int left = heading;
            (heading, isUnderWay) = (page, true);
            SnapStart?.Invoke(left, page);
        }

        snap?.Kill();
        snap = Tweens.To(this, () => Position, position => Position = position, normalizedStep * page, snapAnimationTime)
            .Eased(snapAnimationEaseType)
            .OnComplete(OnSnapAnimationComplete);
        if (!animated)
        {
            // Finishing the tween here places the view and raises SnapEnd before the call returns.
            snap.Kill(complete: true);
        }
    }

    private void OnSnapAnimationComplete()
    {
        // False after a snap back to the page where the view already rested, so SnapEnd goes out
        // just once for each arrival at an announced page.
        if (isUnderWay)
        {
            (itemIndex, isUnderWay) = (heading, false);
            SnapEnd?.Invoke(itemIndex);
        }
    }
}
