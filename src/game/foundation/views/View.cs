namespace OrleskPackages.Tech;

/// <summary>A screen. It starts hidden whatever its layout says, and fades in and out.</summary>
public abstract class View<T> : SingletonMB<T>
    where T : View<T>
{
    public delegate void StateEvent();

    public static event StateEvent? OnHide;

    public static event StateEvent? OnShow;

    public static event StateEvent? OnTransitionFinished;

    public float m_FadeInDuration { get; init; } = 0.3f;

    public float m_FadeOutDuration { get; init; } = 0.3f;

    /// <summary>The group that fades: the one on the view's own object, unless the layout names another.</summary>
    public FadeGroup m_Group
    {
        get => field ??= Object.Get<FadeGroup>() ?? Object.Add(new FadeGroup());
        init;
    }

    /// <summary>Shown, or on the way there.</summary>
    public bool m_Visible => Fader.m_Visible;

    private Fader Fader => field ??= new Fader(m_Group);

    public virtual void Show() => Show(m_FadeInDuration);

    /// <summary>Comes in over so many seconds in place of the layout's own fade.</summary>
    protected void Show(float fadeInSeconds)
    {
        Fader.Transition(true, fadeInSeconds);
        OnShow?.Invoke();
    }

    public virtual void Hide() => Hide(m_FadeOutDuration);

    /// <summary>Goes over so many seconds in place of the layout's own fade: at once for none.</summary>
    protected void Hide(float fadeOutSeconds)
    {
        if (m_Visible)
        {
            Fader.Transition(false, fadeOutSeconds);
        }

        OnHide?.Invoke();
    }

    protected override void OnCreate() => Init();

    protected new virtual void Init() => Fader.HideAtOnce();

    protected override void OnUpdate()
    {
        if (Fader.Step())
        {
            OnTransitionFinished?.Invoke();
        }
    }
}
