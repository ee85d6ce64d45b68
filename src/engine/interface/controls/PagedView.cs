/*
 * Slides a scroll view sideways to one child at a time. TurnTo does all the turning: it tweens the
 * inherited position and reports the new page. A drag stops that tween, and letting go calls
 * TurnTo again for the same page or a neighbour.
 */
namespace Spirel.Engine;

/// <summary>A sideways scroll view that comes to rest on one of its content's children. Pages are numbered from 1.</summary>
public sealed class PagedView : ScrollView
{
    private const float TurnSeconds = 0.3f;
    private const float SwipeDistance = 120;

    public PagedView() => (Horizontal, HasMomentum) = (true, false);

    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; } = 1;

    public int PageCount => Content.Children.Count;

    public void TurnTo(int page, bool animated = true)
    {
        page = Math.Max(1, Math.Min(page, PageCount));
        // Page 3 of 4 gives 2 / 3. The divisor is at least 1, so a single page or none gives 0.
        float target = (page - 1f) / Math.Max(1, PageCount - 1);
        this.KillTweens();
        Tween turn = Tweens.To(this, () => NormalizedPosition.X, x => NormalizedPosition = new Vector2(x, 0), target, TurnSeconds);
        if (!animated)
        {
            turn.Kill(complete: true);
        }

        if (page != CurrentPage)
        {
            // Changes as the turn starts, not when the tween arrives, so listeners already read
            // the new page.
            CurrentPage = page;
            PageChanged?.Invoke(page);
        }
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        this.KillTweens();
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        float swipe = pointer.PressPosition.X - pointer.Position.X;
        // A press at 500 let go at 300 swipes 200 and turns one page on. 120 or less slides back
        // to the current page.
        TurnTo(CurrentPage + (MathF.Abs(swipe) > SwipeDistance ? MathF.Sign(swipe) : 0));
    }
}
