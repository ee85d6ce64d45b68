/*
 * Checks the bars and the coin burst by their final state: each test shows the element, lets the
 * driver pass enough time for the animation, and then reads edges, fills or counted events.
 */
using Orlesk.UI;

namespace Spirel.Tests;

public sealed class BarTests : EngineTest
{
    /// <summary>
    /// The bar is 200 wide around x = 540, so it spans 440 to 640 and half of it is 100 wide. The
    /// later step from 0.5 to 0.504 is too small to move the edge.
    /// </summary>
    [Theory]
    [InlineData(true, 440, 540)]
    [InlineData(false, 540, 640)]
    public void ASliderNarrowsFromOneSideAndIgnoresTinyChanges(bool leftToRight, float left, float right)
    {
        TovSlider slider = new Element("Fill", 200, 20).Add(new TovSlider { leftToRight = leftToRight, initOnFirstFrame = true });
        Show(slider);
        Driver.Step();
        slider.SetAnimatedFill(0.5f);
        Driver.Wait(1);
        slider.SetFill(0.504f);
        Assert.Equal((left, right), (slider.Element.ScreenRect.Min.X, slider.Element.ScreenRect.Max.X));
    }

    [Fact]
    public void AHealthBarSurvivesQuickHitsAndCanBeFilledAgain()
    {
        Show(KitPage.Build());
        Driver.Step();
        TovHealthBar bar = Scenes.Find<TovHealthBar>()!;
        bar.Set(100, 100);
        bar.Animate(100, 60);
        Driver.Step(3);
        // The second hit lands while the first is still being animated, and both fills must still
        // end at 25 / 100 = 0.25.
        bar.Animate(100, 25);
        Driver.Wait(1.1f);
        Assert.Equal("25 / 100", bar.label!.Content);
        Assert.Equal((0.25f, 0.25f, 1), (bar.health.CurrentFill, bar.damage.CurrentFill, bar.inner.LocalScale.X));
        bar.Set(100, 100);
        Assert.Equal(1, bar.health.CurrentFill);
    }

    /// <summary>
    /// A burst without coins does not report an end.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(5, 0.01f, 1)]
    [InlineData(2, 1.5f, 1)]
    [InlineData(0, 0, 0)]
    public void ABurstEndsOnceAfterAllItsCoinsAndLeavesItsTargetAtRest(int coins, float interval, int expectedEnds)
    {
        (int arrived, int ends) = (0, 0);
        Element purse = new("Purse");
        TovCurrencyExplosion burst = Group("Burst").Add(new TovCurrencyExplosion { explodeInterval = interval });
        burst.ObjectComplete += () => arrived++;
        burst.ExplosionComplete += _ => ends++;
        Show(purse, burst);
        burst.Trigger(coins, purse);
        Driver.Wait(5);
        Assert.Equal((coins, expectedEnds, Vector3.One), (arrived, ends, purse.LocalScale));
    }
}
