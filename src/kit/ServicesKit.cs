/*
 * Builds the modules for tuning, analytics, adverts and placards, joins them, and holds them as
 * one current instance. Current opens a kit on first use, while Open puts a new one in its place.
 * FinishInitialising comes later, when PemmickBehaviour is created: it loads the first video and
 * then calls the waiting subscribers.
 */
namespace Spirel.Kit;

/// <summary>The kit's modules for one launch. The game reaches them through <see cref="Pemmick"/>.</summary>
public sealed class ServicesKit
{
    private const string CohortKey = "kit:cohort";

    private static ServicesKit? current;

    private ServicesKit()
    {
        Tuning = Tuning.Load();
        // The modules below take these options, so they must be read first. Cards already exists,
        // because property initialisers run before this body.
        Options = Tuning.Read<KitOptions>("kit");
        Analytics = new AnalyticsLog(Folders.Data);
        Videos = new RewardedVideos(Options, Cards, Analytics);
        Interstitials = new Interstitials(Options, Cards, Analytics);
        Videos.Ended += Interstitials.RestAfterVideo;
        Banner = new Placard(Options.Banner, screens => screens.Banner());
        CrossPromo = new Placard(Options.CrossPromo, screens => screens.CrossPromo());
        Runtime.Quitting += Analytics.Close;
    }

    internal event Action? InitFinished;

    public static ServicesKit Current => current ?? Open();

    public KitOptions Options { get; }

    public AnalyticsLog Analytics { get; }

    internal Tuning Tuning { get; }

    internal Cards Cards { get; } = new();

    internal RewardedVideos Videos { get; }

    internal Interstitials Interstitials { get; }

    internal Placard Banner { get; }

    internal Placard CrossPromo { get; }

    internal bool IsInitialised { get; private set; }

    /// <summary>The tuning's cohort, unless another has been forced on this player.</summary>
    internal string Cohort
    {
        get => Settings.GetString(CohortKey, Options.Cohort);
        set => Settings.SetString(CohortKey, value);
    }

    /// <exception cref="LaunchException">The tuning file cannot be read.</exception>
    public static ServicesKit Open() => current = new ServicesKit();

    internal void FinishInitialising()
    {
        // Set before the event is raised, so a handler that subscribes during it is called at
        // once, not added to the list cleared below.
        IsInitialised = true;
        Videos.Load();
        InitFinished?.Invoke();
        InitFinished = null;
    }
}
