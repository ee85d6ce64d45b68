namespace Spirel.Tests;

/// <summary>A test in the gameplay scene, on a tower that it builds for itself.</summary>
public abstract class TowerTest : DrivenTest
{
    protected const string Open = "#########......#########";
    protected const string Solid = "########################";
    protected const string Deadly = "#########XXXXXX#########";

    protected static mc Ball => mc.Current;

    protected static Base Tower => Base.Current;

    protected static GamePhase Phase => FSMManager.Current.CurrentPhase;

    /// <summary>Launches into a level, counted from 0.</summary>
    protected void Enter(int level = 0, string tuning = "{}")
    {
        File.WriteAllText(Folder["settings.json"], $$"""{"ints": {"currentLevel": {{level}}, "currentMaxLevel": {{level}} } }""");
        Driver.Tune(tuning);
        Driver.Launch();
        new Pilot(Driver).ReachLevel();
    }

    /// <summary>Replaces the level with these rings, all at angle 0, and takes the start ring from under the ball.</summary>
    protected static void Build(params string[] patterns) =>
        Build([.. patterns.Select(text => RingTemplates.FromPattern(text, PlatformType.Easy))]);

    protected static void Build(Template[] rings)
    {
        Tower.ClearLevel();
        Tower.ClearBoosters();
        List<PlatformsPoolScriptableObject> pools = LevelGenerator.Current._pools;
        pools.Add(new PlatformsPoolScriptableObject(pools.Count, rings));
        var level = new LevelScriptableObject("Test");
        level.platforms.AddRange(rings.Select((_, id) => new PlatformData(pools.Count - 1, id, 0, -Base.RingSpacing)));
        LevelGenerator.Current.CreateLevelFromScriptableObject(level, 0);
        Tower.startPlatform!.Active = false;
    }

    /// <summary>Puts a pickup in the ball's way, over a ring.</summary>
    protected static void Offer(Template pickup, int ring) => Tower.Hang(pickup, PickupTemplates.Height - ring * Base.RingSpacing, 0);

    protected void WaitForBounce()
    {
        Driver.WaitUntil(() => Ball.m_rigidbody.Velocity < 0);
        Driver.WaitUntil(() => Ball.m_rigidbody.Velocity > 0 || !Ball.isActive);
    }
}
