/*
 * Shows and hides a panel by handing each change to a Fader, which OnUpdate then steps until the
 * transition is over. Creation hides the panel, so Show has to come after it. The events are
 * static and carry no sender: a subscriber hears of every window.
 */
namespace Spirel;

/// <summary>A panel within a screen, which fades by the same rules as a whole one.</summary>
public class Window : Component
{
    public delegate void StateEvent();

    public static event StateEvent? OnHide;

    public static event StateEvent? OnShow;

    public static event StateEvent? OnTransitionFinished;

    public float m_FadeInDuration { get; init; } = 0.3f;

    public float m_FadeOutDuration { get; init; } = 0.3f;

    public required FadeGroup m_Group { get; init; }

    public bool m_Visible => Fader.m_Visible;

    /// <summary>
    /// Made at first use, when the initializer has already set m_Group.
    /// </summary>
    private Fader Fader => field ??= new Fader(m_Group);

    public virtual void Init() => Fader.HideAtOnce();

    public virtual void Show()
    {
        Fader.Transition(true, m_FadeInDuration);
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        // A hidden window starts no second fade, but OnHide is raised all the same.
        if (m_Visible)
        {
            Fader.Transition(false, m_FadeOutDuration);
        }

        OnHide?.Invoke();
    }

    protected override void OnCreate() => Init();

    protected override void OnUpdate()
    {
        if (Fader.Step())
        {
            OnTransitionFinished?.Invoke();
        }
    }
}
