/*
 * Remembers the laid-out position on creation, then tweens one axis between it and zero.
 */
namespace Spirel;

/// <summary>Slides its element in from its anchor, where it is hidden, to where the layout put it.</summary>
public class TransitionView : Component
{
    private Vector2 m_EndPos;

    public required ETransitionType m_TransitionType { get; init; }

    public required TransitionData m_TransitionData { get; init; }

    private bool IsHorizontal => m_TransitionType == ETransitionType.HORIZONTAL;

    public void TransitionShow()
    {
        // Zeroes only the sliding axis: a horizontal slide to (300, -40) starts from (0, -40).
        Element.AnchoredPosition *= IsHorizontal ? Vector2.UnitY : Vector2.UnitX;
        SlideTo(m_EndPos).Delayed(m_TransitionData.m_Delay);
    }

    public void TransitionHide() => SlideTo(Vector2.Zero);

    /// <summary>
    /// Must run before any slide, since TransitionShow overwrites the position that is read here.
    /// </summary>
    protected override void OnCreate() => m_EndPos = Element.AnchoredPosition;

    protected override void OnStart() => TransitionShow();

    private Tween SlideTo(Vector2 end) =>
        (IsHorizontal ? Element.SlideXTo(end.X, m_TransitionData.m_Duration) : Element.SlideYTo(end.Y, m_TransitionData.m_Duration))
        .Eased(m_TransitionData.m_Ease);
}
