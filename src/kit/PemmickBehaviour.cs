namespace Spirel.Kit;

/// <summary>The kit's object. It is made once, in the boot scene, and is ready from its first frame.</summary>
public sealed class PemmickBehaviour : Component
{
    private static PemmickBehaviour? current;

    public PemmickBehaviour(IKitScreens screens)
    {
        Screens = screens;
        Tuning = Tuning.Load();
        Options = Tuning.Read<KitOptions>("kit");
        Adverts = new AdsManager(this);
        Cohorts = new Cohorts(Options.cohort);
    }

    internal event Action? InitFinished;

    internal static PemmickBehaviour Current => current ?? throw new InvalidOperationException("The services kit has not been started.");

    internal IKitScreens Screens { get; }

    internal Tuning Tuning { get; }

    internal KitOptions Options { get; }

    internal AdsManager Adverts { get; }

    internal Cohorts Cohorts { get; }

    internal AnalyticsLog Analytics { get; } = new();

    internal AppRater Rater { get; } = new();

    internal bool IsInitialized { get; private set; }

    internal void Tell(KitNotice notice, Action? closed = null) => Cover(close => Screens.Notice(notice, close), closed);

    /// <summary>A list of things to do, which closes when one is chosen.</summary>
    internal void Offer(string title, IEnumerable<KitAction> actions) =>
        Cover(close => Screens.Menu(title, actions.Select(action => action with { Run = close + action.Run }), close));

    /// <summary>Puts a screen over the game, which stands still until the screen calls the action that it is given.</summary>
    internal void Cover(Func<Action, SceneObject> build, Action? closed = null)
    {
        SceneObject? beneath = Runtime.Foreground;
        SceneObject? screen = null;
        screen = build(() =>
        {
            if (screen is { Active: true })
            {
                screen.Active = false;
                screen.Destroy();
                Runtime.Foreground = beneath;
                closed?.Invoke();
            }
        });
        Object.Holding(screen);
        Runtime.Foreground = screen;
    }

    protected override void OnCreate()
    {
        current = this;
        Object.SurviveSceneLoads();
        Object.Add(Rater);
    }

    protected override void OnStart()
    {
        IsInitialized = true;
        InitFinished?.Invoke();
        InitFinished = null;
        Tuning.WarnOfUnreadMembers();
    }
}
