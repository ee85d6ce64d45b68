namespace Spirel;

/// <summary>Goes on a button that opens the kit's cohort menu.</summary>
public sealed class CohortDebugLaunch : Component
{
    public void LaunchDebugMenu() => Pemmick.ShowCohortDebugMenu();
}
