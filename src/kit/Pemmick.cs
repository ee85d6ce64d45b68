namespace Spirel.Kit;

/// <summary>The front of the services kit. This file has start-up, tuning, cohorts and the system's screens.</summary>
public static partial class Pemmick
{
    /// <summary>The service that names the player's country; empty when the installation has none.</summary>
    public static string CountryLookupUri => Kit.Options.CountryLookupUri;

    private static ServicesKit Kit => ServicesKit.Current;

    /// <summary>Calls back once the kit is ready: inside this call if it already is.</summary>
    public static void SubscribeOnInitFinishedEvent(Action onInitFinished)
    {
        if (Kit.IsInitialised)
        {
            onInitFinished();
        }
        else
        {
            Kit.InitFinished += onInitFinished;
        }
    }

    public static void UnSubscribeOnInitFinishedEvent(Action onInitFinished) => Kit.InitFinished -= onInitFinished;

    /// <summary>A new record, with whatever the tuning file holds under the name of its class.</summary>
    public static T GetItemOrDefault<T>()
        where T : class, new() => Kit.Tuning.Read<T>(typeof(T).Name);

    public static string GetPlayerCohort() => Kit.Cohort;

    public static void SetPlayerCohort(string cohortName) => Kit.Cohort = cohortName;

    public static string[] GetAbTests() => [.. Kit.Options.AbTests.Append(Kit.Options.Cohort).Distinct()];

    public static void ShowCohortDebugMenu() => Kit.Cards.Show((screens, close) => screens.Menu(
        $"Cohort: {GetPlayerCohort()}", GetAbTests().Select(name => new KitAction(name, () => SetPlayerCohort(name))), close));

    public static void RequestGdprApplicability(Action<bool> callback) => callback(true);

    public static void ShowGDPRSettings(Action? onSettingsClosed = null) =>
        Kit.Cards.Show((screens, close) => screens.Privacy(close), onSettingsClosed);

    /// <summary>A desktop has no leaderboard service, and this says so.</summary>
    public static void ShowSystemLeaderboard() => Kit.Cards.Show((screens, close) => screens.LeaderboardNotice(close));
}
