/*
 * Runs four passes, each opening levels directly and letting a fresh Pilot play to the moment
 * wanted. The first stops at the introduced rings, the second plays the side levels from offer to
 * win, the third shows both kinds in four themes, and the last shows a thematic level and the
 * level maker. Developer mode is turned on last, so the earlier pictures are taken without it.
 */
namespace Spirel.Playtest;

/// <summary>Each special ring where it is first met, the side levels from offer to praise, their themes, and the level maker.</summary>
public sealed class LevelsTour : ITour
{
    private const string SideLevels = """{ "QZRRemoteConfig": { "BonusLevels": true, "BossLevels": true } }""";

    public void Walk(Driver driver, Action<string> shot)
    {
        foreach ((int level, string pool) in LevelBook.Introductions)
        {
            // Introductions count levels from 1, while OpenLevel and the list count from 0, so
            // level 12 is opened as 11.
            driver.OpenLevel(level - 1);
            // The ring is the first platform with a difficulty above 3.
            int ring = LevelManager.Current.levelGroupScriptableObjects[8].levels[level - 1].platforms
                .FindIndex(platform => platform.platformDifficulty > 3);
            // While there is no Instance the comparison is false, so the pilot plays on.
            new Pilot(driver).PlayUntil(() => mc.Instance?.currentPlatformId >= ring);
            mc.Current.StopBall();
            driver.ShotAfter(0.7f, $"ring-{pool}", shot);
        }

        foreach ((int level, string kind) in ((int, string)[])[(10, "bonus"), (15, "boss")])
        {
            driver.OpenLevel(level, SideLevels);
            driver.Wait(2);
            shot($"{kind}-offer");
            driver.Tap("Accept");
            // The first wait sees the side level itself finished, the second the coins it pays.
            new Pilot(driver).PlayUntil(() => LevelManager.instance is { IsExotic: true } && mc.Current.isLevelFinished);
            new Pilot(driver).PlayUntil(() => WinCoinView.Current.m_Visible);
            driver.ShotAfter(2.4f, $"{kind}-won", shot);
        }

        for (int theme = 0; theme < 4; theme++)
        {
            driver.OpenLevel(SideLevel.Boss, theme, SideLevels);
            ShotInPlay($"boss-level-{theme + 1}");
            driver.OpenLevel(SideLevel.Bonus, theme, SideLevels);
            ShotInPlay($"bonus-level-{theme + 1}");
        }

        driver.OpenLevel(0, """{ "QZRThematicsLevelsConfig": { "FirstLevel": true } }""", SideLevel.GiveUp);
        ShotInPlay("thematic-level");

        driver.Options = driver.Options with { Dev = true };
        driver.OpenLevel(0);
        new Pilot(driver).ReachLevel();
        driver.Type("l");
        driver.Wait(0.6f);
        shot("level-maker");

        void ShotInPlay(string name)
        {
            new Pilot(driver).PlayUntil(() => mc.Instance?.currentPlatformId >= 2);
            shot(name);
        }
    }
}
