/*
 * Drops a ball onto sector-shaped ring pieces and checks where it rests and which contacts are
 * reported. The constructor spawns the ball with a probe that notes what it hears; each test
 * places pieces with Piece, lets the ball go with Drop and then reads the ball's position or the
 * probe's notes. Pieces turned to 180 lie under the ball, which falls at z = -9.6, between their
 * radii 5 and 13.5.
 */
using CsCheck;

namespace Spirel.Tests;

public sealed class PhysicsTests : EngineTest
{
    private const float Radius = 1.145f;
    private const float Top = 1.5f;

    private readonly Body ball;
    private readonly Probe probe = new();

    public PhysicsTests()
    {
        var shape = new SphereCollider(0.5f);
        // The collider's radius of 0.5 is scaled by 2.29, which gives the world radius of 1.145.
        ball = new SceneObject("Ball").Scaled(Radius * 2).With(shape, probe).Spawn().Add(new Body(shape));
    }

    [Fact]
    public void NoSpeedTakesTheBallThroughARing()
    {
        Collider ring = Piece("Ring", 180);
        // The samples share one ball and one ring, hence the single thread. A turn within 22
        // degrees keeps the 45-degree piece under the ball's centre.
        Gen.Select(Gen.Float[0, 60], Gen.OneOf(Gen.Const(210f), Gen.Float[0, 3000]), Gen.Float[-22, 22]).Sample(
            (height, speed, turn) =>
            {
                ring.Turned(0, 180 + turn, 0);
                Drop(Top + Radius + height, speed, seconds: 1);
                return ball.Floor == ring && MathF.Abs(ball.Object.Position.Y - Top - Radius) < 0.001f;
            },
            iter: 300,
            threads: 1);
    }

    [Fact]
    public void OneLandingIsOneContactForBothSidesAndSafeBeatsDanger()
    {
        // The pieces meet at 179 degrees, so the ball's centre is a degree inside the hazard, yet
        // only the safe piece may report the landing.
        Piece("Danger", 180 + 22.5f - 1).IsHazard = true;
        Probe safe = Piece("Safe", 180 - 22.5f - 1).Object.Add(new Probe());
        Drop(10, 0, seconds: 2);
        ball.Velocity = 60;
        Driver.Wait(2);
        Assert.Equal(["contact Safe", "end Safe", "contact Safe"], probe.Heard);
        Assert.Equal(["contact Ball", "end Ball", "contact Ball"], safe.Heard);
    }

    [Fact]
    public void APartThatSwingsInFromTheSideIsNoContact()
    {
        Collider part = Piece("Part", 90);
        // The centre is 0.5 above the piece's top, less than the radius, so the piece swings into
        // the ball's side.
        Drop(Top + 0.5f, 0, seconds: 0.02f);
        part.Turned(0, 180, 0);
        Driver.Wait(1);
        Assert.Empty(probe.Heard);
    }

    [Fact]
    public void ARisingOrFlippedFloorStillCatchesTheBall()
    {
        Collider floor = Piece("Floor", 180).Turned(0, 180, 180).Placed(0, -20, 0);
        // The floor rises 40 in half a second, 80 a second, against a ball falling at 100 or more.
        floor.Object.MoveYTo(20, 0.5f).Eased(Easing.Linear);
        Drop(10, 100, seconds: 1);
        Assert.Equal(20 + Top + Radius, ball.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void ThinTriggersAreEnteredOnceAtAnySpeedAndRaysFindTheNearest()
    {
        new SceneObject("Coin").Placed(0, 0, -9.6f).Spawn().Add(new BoxCollider(new Vector3(2, 0.01f, 2)) { IsTrigger = true });
        Collider ring = Piece("Ring", 180).Placed(0, -30, 0);
        Drop(20, 900, seconds: 0.5f);
        Assert.Equal(["trigger Coin", "contact Ring"], probe.Heard);

        var down = new Ray(new Vector3(0, 10, -9.6f), -Vector3.UnitY);
        Assert.Equal("Coin", Physics.Raycast(down, 100)?.Collider.Object.Name);
        Assert.Equal(ring, Physics.Raycast(down with { Origin = ball.Object.Position }, 2)?.Collider);
        Assert.Null(Physics.Raycast(down, 5));
    }

    private static Collider Piece(string name, float angle) =>
        new SceneObject(name) { Extent = 14 }.Turned(0, angle, 0).Spawn().Add(new SectorCollider(5, 13.5f, 45, Top * 2));

    private void Drop(float height, float speed, float seconds)
    {
        ball.Placed(0, height, -9.6f).Velocity = -speed;
        Driver.Wait(seconds);
    }
}
