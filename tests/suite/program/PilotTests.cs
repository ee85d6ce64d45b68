/*
 * Lets Pilot and Script play the game and checks that they get down safely, collect a pickup,
 * report a dead end and repeat a run under the same seed. Tests on a fixed tower call Enter and
 * then Build before they make a pilot, while Trace launches a game of its own for each run. The
 * conditions given to PlayUntil also record what a test measures.
 */
namespace Spirel.Tests;

public sealed class PilotTests : TowerTest
{
    private const string Trap = "XXXXXXXXX###...XXXXXXXXX";

    [Fact]
    public void ItFindsTheOnlySafeWayDownAtAHumanSpeed()
    {
        Enter();
        // The '###...' stretch starts at slots 9, 17, 1 and 9, so each ring asks for a move of 8
        // slots, wrapping round.
        Build(Trap, "XXXXXXXXXXXXXXXXX###...X", "X###...XXXXXXXXXXXXXXXXX", Trap);
        var pilot = new Pilot(Driver);
        (float angle, float fastest) = (Tower.currentAngle, 0);
        // The right side is evaluated with the old angle before the new one is stored, which gives
        // the turn since the last check. Stopping on a death lets the assertion below report it.
        pilot.PlayUntil(() =>
        {
            (angle, fastest) = (Tower.currentAngle, Math.Max(fastest, MathF.Abs(Tower.currentAngle - angle) / Time.RealDelta));
            return Ball.winCheck || pilot.Deaths > 0;
        });
        Assert.Equal(0, pilot.Deaths);
        Assert.InRange(fastest, 1, 401);
    }

    [Fact]
    public void ItGoesOutOfItsWayForAPickupAndGivesUpOnARingWithNoGap()
    {
        Enter();
        Build(Open, Open, Solid);
        Tower.Hang(PickupTemplates.Shield, PickupTemplates.Height - Base.RingSpacing, 170);
        Assert.Contains("No way down from ring", Assert.Throws<StuckException>(new Pilot(Driver).Win).Message);
        // The pilot ends up stuck, so the shield shows it took the pickup on the way.
        Assert.True(Ball.isInShield);
    }

    [Theory]
    [InlineData("lose", "FAILURE", 0)]
    [InlineData("win,win", "SUCCESS", 2)]
    [InlineData("lose,win,relaunch,wait 10", "MAIN_MENU", 1)]
    public void AScriptWinsAndLoses(string steps, string phase, int leastLevel)
    {
        Assert.Equal(phase, Script.Run(Driver, steps.Split(','))["phase"]);

        // The first two levels may have no danger to die on.
        Assert.InRange(Base.currentLevel, leastLevel, leastLevel + 2);
    }

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        List<(Vector3, float, int)> first = Trace(seed: 7);
        Assert.Equal(first, Trace(seed: 7));
        Assert.NotEqual(first, Trace(seed: 8));
    }

    private List<(Vector3, float, int)> Trace(int seed)
    {
        // A new folder for each run keeps saved progress out of the next one.
        using var folder = new ScratchFolder();
        List<(Vector3, float, int)> frames = [];
        Driver.Options = Driver.Options with { DataFolder = folder.Path, Seed = seed };
        Driver.Launch();
        new Pilot(Driver).PlayUntil(() =>
        {
            // Frames before the instances exist are recorded with default values.
            frames.Add((mc.Instance?.Object.Position ?? default, Base.Instance?.currentAngle ?? 0, mc.Score));
            return Base.currentLevel == 4;
        });
        Driver.Quit();
        return frames;
    }
}
