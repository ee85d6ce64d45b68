namespace Spirel.Tests;

public sealed class SpecialRingTests : TowerTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABrittlePartGivesWayUnderTheBall(bool isGlass)
    {
        var pattern = new RingPattern("#########OOOOOO#########");
        Enter();
        Build([new Template("Brittle", () => isGlass ? GlassRing.Build(pattern) : CrackedRing.Build(pattern)),
            RingTemplates.FromPattern(Solid, PlatformType.Easy)]);
        Driver.WaitUntil(() => Ball.currentPlatformId == 1);
        Assert.True(Ball.isActive);
    }

    [Fact]
    public void AMagnetHoldsTheBallUntilItIsTurnedAway()
    {
        Enter();
        Build([new Template("Magnet", () => MagnetRing.Build(new RingPattern("#########OOOOOO#########"))),
            RingTemplates.FromPattern(Solid, PlatformType.Easy)]);
        Driver.WaitUntil(() => Ball.m_rigidbody.IsKinematic);
        float height = Ball.Object.Position.Y;
        Driver.Wait(1);
        Assert.Equal(height, Ball.Object.Position.Y);

        Driver.Drag(new Vector2(300, 600), new Vector2(700, 600), 0.3f);
        Driver.WaitUntil(() => Ball.Object.Position.Y > height + 3, seconds: 2);
    }
}
