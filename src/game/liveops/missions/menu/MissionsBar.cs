namespace Ludrix.Missions;

/// <summary>Where missions find the navigation bar. The game's start says how.</summary>
public static class MissionsBar
{
    public static Func<IMissionsBar?> Find { get; set; } = () => null;

    public static IMissionsBar? Instance => Find();
}
