namespace Spirel.Playtest;

/// <summary>Launches as a player who has already come some way.</summary>
public static class SavedGames
{
    /// <summary>Launches into a level, counted from 0, and waits until it is built. <paramref name="prepare"/> may save more.</summary>
    public static void OpenLevel(this Driver driver, int level, string tuning = "{}", Action? prepare = null)
    {
        driver.Tune(tuning);
        driver.Launch(options =>
        {
            Game.Start(options);
            Settings.SetInt(SPIREL_CURRENT_LEVEL, level);
            Settings.SetInt(SPIREL_CURRENT_MAX_LEVEL, level);
            prepare?.Invoke();
        });
        driver.WaitUntil(() => Base.Instance is { platforms.Count: > 1 });
    }

    /// <summary>Launches into a bonus or a boss level.</summary>
    public static void OpenLevel(this Driver driver, SideLevel kind, int index, string tuning = "{}") => driver.OpenLevel(10, tuning, () =>
    {
        (SideLevel.Boss.IsChosen, SideLevel.Bonus.IsChosen) = (kind == SideLevel.Boss, kind == SideLevel.Bonus);
        Settings.SetInt(kind.IndexKey, index);
    });
}
