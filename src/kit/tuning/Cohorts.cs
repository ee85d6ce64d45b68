namespace Spirel.Kit;

/// <summary>The player is in the tuning's cohort until another is forced, which is then remembered.</summary>
internal sealed class Cohorts(string assigned)
{
    public const string Default = "Default";

    private const string ForcedKey = "Pemmick_Cohort";

    public string[] Known => [.. ((string[])[Default, "GAME_NEW_UI", "LIVE_OPS", assigned]).Distinct()];

    public string Current
    {
        get => Settings.GetString(ForcedKey, assigned);
        set => Settings.SetString(ForcedKey, value);
    }
}
