/*
 * Drops the ball on deadly rings under different life settings, and checks how many it survives
 * and that slow motion, hearts and lives are put back afterwards.
 */
namespace Spirel.Tests;

public sealed class LivesTests : TowerTest
{
    /// <summary>
    /// Without StartLives there are three lives, so two dangers are absorbed and the third is
    /// fatal. A setting of 1 or 0 absorbs none, nor does one enabled just for boss levels.
    /// </summary>
    [Theory]
    [InlineData("""{"EnabledForNormal": true}""", 2)]
    [InlineData("""{"EnabledForNormal": true, "StartLives": 1}""", 0)]
    [InlineData("""{"EnabledForNormal": true, "StartLives": 0}""", 0)]
    [InlineData("""{"EnabledForBOSS": true}""", 0)]
    public void AllLivesButTheLastAbsorbDanger(string config, int absorbed)
    {
        FallOnDanger(config);
        Driver.WaitUntil(() => Phase == GamePhase.FAILURE);
        // Each absorbed danger lets the ball through one ring, so the ring it dies on equals the
        // number absorbed.
        Assert.Equal(absorbed, Ball.currentPlatformId);
        Driver.Wait(2);
        Assert.DoesNotContain(Scenes.Find<LifeSystemView>()!.hearts, heart => heart.IsActiveInScene);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void LeavingInSlowMotionRestoresTheSpeedAndTheLives()
    {
        FallOnDanger("""{"EnabledForNormal": true}""");
        // Waits for the slow motion that follows an absorbed danger, so that the reload interrupts
        // it halfway.
        Driver.WaitUntil(() => Time.Scale < 0.9f);
        mc first = Ball;
        GameManager.Current.ReloadScene();
        Driver.WaitUntil(() => first.IsDestroyed && mc.Instance is not null);
        Assert.Equal((1, 3), (Time.Scale, LifeSystemManager.Current.GetLives()));
    }

    private void FallOnDanger(string config)
    {
        Enter(tuning: $$"""{"QZRLifeSystemConfig": {{config}} }""");
        GameManager.Current.OnPlayClicked();
        // Four deadly rings are more than three lives can pass, so the fall is sure to end in
        // failure.
        Build(Deadly, Deadly, Deadly, Deadly);
    }
}
