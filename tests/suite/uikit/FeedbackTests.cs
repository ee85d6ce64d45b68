/*
 * Checks how the interface kit moves and responds: buttons, cards, panels, pulses, view sequences,
 * timers and shines. Most tests show an element, let the driver pass a chosen time and compare the
 * pose at that moment, so the waits are tied to the lengths of the animations and must change with
 * them. Several tests interrupt an animation or stop the time scale, to show that elements still
 * come to rest in their proper pose.
 */
using Orlesk.Meta.RVModules;
using Orlesk.Optimization.Brastel.UIKit;
using Orlesk.UI;

namespace Spirel.Tests;

public sealed class FeedbackTests : EngineTest
{
    [Theory]
    [InlineData(true, 0.92f)]
    [InlineData(false, 1)]
    public void AButtonThatSprangIntoViewShrinksUnderTheFingerFlashesAndComesBack(bool interactable, float pressedScale)
    {
        Button button = ActionButton("Go", "GO", Tone.Go);
        button.Interactable = interactable;
        Show(button);
        // The button grows from nothing first, so the press has to return it to full size and not
        // to the scale it began with.
        button.Object.Scaled(0).ScaleTo(1, 0.1f);
        Driver.Wait(0.2f);
        Driver.Touch(Screen.Size / 2);
        Driver.Wait(0.1f);
        Assert.Equal(pressedScale, button.Object.LocalScale.X);
        Driver.Lift();
        // The flash appears for a disabled button as well; only the shrinking depends on
        // Interactable.
        Assert.True(Assert.Single(Lights()).Color.A > 0);
        Driver.Wait(0.5f);
        Assert.Equal(Vector3.One, button.Object.LocalScale);
        Assert.Empty(Lights());

        IEnumerable<Image> Lights() => button.Object.GetAllInChildren<Image>().Where(image => image.Additive);
    }

    [Fact]
    public void AButtonIsFittedToItsSpriteAndToWholePixels()
    {
        Image face = Art(new Sprite("Face", 120, 80, _ => { }), 101, 99).Placed(10.7f, -3.2f, 5).With(new Button(), new TovButton());
        Show(face);
        Driver.Step();
        // Positions are rounded down, not to the nearest: 10.7 becomes 10 and -3.2 becomes -4. The
        // depth is set to 0.
        Assert.Equal((new Vector2(120, 100), new Vector3(10, -4, 0)), (face.Element.Size, face.Object.LocalPosition));
    }

    [Fact]
    public void ColoursBecomeBytesOrOverflow()
    {
        Assert.Equal(new Color32(128, 128, 128, 255), ColorUtils.GetProportionalColor(Color.Black, Color.Clear, 0.5f));
        // An alpha of 1.1 would be about 280, more than a byte holds, and must throw instead of
        // wrapping round.
        Assert.Throws<OverflowException>(() => ColorUtils.GetProportionalAlpha(Color.White, 1.1f));
        // The alpha argument wins over the array's own values.
        Assert.Equal(0.5f, ColorUtils.FromArray([1, 1, 1, 1, 1], 0.5f).A);
    }

    [Fact]
    public void ACardPopsEachTimeItsScreenFadesInEvenWhileTheGameStandsStill()
    {
        var screen = new FadeGroup();
        Show(Group("Screen").With(screen).Holding(Dim().Keep(out Image dim), Card(400).Keep(out Element card)));
        Driver.Step(2);
        (screen.Alpha, Time.Scale) = (0, 0);
        // A step with the screen invisible comes first, so that the rise of alpha to 1 counts as a
        // new appearance. The pop then starts at 0.8, passes 1.02 and rests at 1, although the
        // time scale is 0.
        Driver.Step();
        screen.Alpha = 1;
        Driver.Step();
        Assert.Equal((0.8f, 0), (card.LocalScale.X, dim.Color.A));
        Driver.Wait(0.1f);
        Assert.Equal(1.02f, card.LocalScale.X, 0.001f);
        Driver.Wait(0.4f);
        Assert.Equal((Vector3.One, Palette.Dim), (card.LocalScale, dim.Color));
    }

    [Fact]
    public void APopCutShortPlaysOutUnderTheNextAndADestroyedPanelRestsWhole()
    {
        var panel = new TovPanel();
        SceneObject card = new SceneObject("Card").With(panel).Spawn();
        Driver.Wait(0.2f);
        int playing = Tweens.Count;
        panel.Enabled = false;
        panel.Enabled = true;
        // Enabling the panel again starts a second pop while the first still runs, hence one tween
        // more.
        Assert.Equal((0.8f, playing + 1), (card.LocalScale.X, Tweens.Count));
        Driver.Wait(0.35f);
        // By now the first pop has run out and the second has not, so the count is back and the
        // card is still off its full size.
        Assert.Equal(playing, Tweens.Count);
        Assert.NotEqual(1, card.LocalScale.X);
        card.Destroy();
        Driver.Step();
        Assert.Equal(Vector3.One, card.LocalScale);
    }

    [Fact]
    public void APulseBeatsPausesAndGivesItsPoseBack()
    {
        var pulse = new TovPulse { rotateEnabled = true, zRot = 20 };
        SceneObject o = new SceneObject("Pulsing").Placed(1, 2, 0).Turned(30, 0, 0).With(pulse).Spawn();
        Driver.Wait(1.5f);
        // The pulse begins with a rest: nothing has moved after 1.5 seconds. The beat that follows
        // scales to 1.15 and lifts the object by 5, from 2 to 7.
        Assert.Equal((Vector3.One, 2), (o.LocalScale, o.LocalPosition.Y));
        Driver.Wait(0.75f);
        Assert.Equal(1.15f, o.LocalScale.Y, 0.001f);
        Assert.Equal(7, o.LocalPosition.Y, 0.001f);
        Driver.Wait(0.8f);
        Assert.InRange(o.LocalAngles.Z, 10, 20.1f);
        pulse.Enabled = false;
        Driver.Wait(1.2f);
        Assert.Equal((Vector3.One, new Vector3(1, 2, 0)), (o.LocalScale, o.LocalPosition));
        // Rotations are compared as quaternions, where a dot product of 1 means the same turn.
        Assert.Equal(1, Quaternion.Dot(Maths.Euler(30, 0, 0), o.LocalRotation), 0.0001f);
    }

    [Fact]
    public void ASequencePlaysItsViewsInTurnAndBackwardsFromTheLast()
    {
        var fade = new FadeAnimationView { Duration = 0.5f };
        var move = new MoveAnimationView { Duration = 0.5f, outPosition = MoveAnimationView.Directions.Right };
        Image plate = Plate(10, 10, Color.White.WithAlpha(0.5f)).With(fade, move);
        AnimationSequenceController steps = Spawn(new AnimationSequenceController { sequence = [fade, move] });
        Show(plate);
        Promise shown = steps.Play(forward: true);
        Driver.Wait(0.35f);
        // The move has not had its turn yet, but the plate already waits off the screen while the
        // fade runs.
        Assert.Equal(-Screen.Width, plate.Element.AnchoredPosition.X);
        Driver.Wait(0.5f);
        // The promise resolves while the last view is still moving, so it does not mark the end of
        // all motion.
        Assert.True(shown.IsResolved && Tweens.IsTweening(plate.Object));
        steps.Play(forward: false);
        Driver.Wait(0.35f);
        // Backwards the move goes first, so the fade has not touched the alpha of 0.5.
        Assert.Equal(0.5f, plate.Color.A);
        Driver.Wait(1);
        Assert.Equal((0, Screen.Width), (plate.Color.A, plate.Element.AnchoredPosition.X));

        (Promise cutShort, Promise last) = (fade.Play(false, true), fade.Play(disableObjectOnFinish: true, false));
        Driver.Wait(0.5f);
        // The second play replaces the first, whose promise stays unresolved; only the last one
        // finishes and disables the object.
        Assert.Equal((false, true, false), (cutShort.IsResolved, last.IsResolved, plate.Object.Active));
    }

    /// <summary>
    /// The call at once comes on top of the loops, so 3 loops give 4 calls. A count of -1 repeats
    /// until cleared, five times in 5.5 seconds, while 0 and -2 give none.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(0, false, 0)]
    [InlineData(-2, false, 0)]
    [InlineData(-1, false, 5)]
    public void ATimerCallsSoManyTimesUntilItIsCleared(int loops, bool atOnce, int expected)
    {
        int calls = 0;
        TovTimer timer = Spawn(new TovTimer());
        timer.StartTimerTween(1, loops, () => calls++, atOnce);
        Driver.Wait(5.5f);
        timer.ClearTimerTweens();
        Driver.Wait(2);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void ALoadingPanelShowsItsContentOnlyWhileWholeAndCanFadeInRealTime()
    {
        Show(KitPage.Build());
        Driver.Step();
        TovLoadingPanel panel = Scenes.Find<TovLoadingPanel>()!;
        List<(float, bool)> seen = [];
        void Note(TovLoadingPanel source) => seen.Add((source.fadeContent.Alpha, source.content.Active));
        panel.FadeInStart += Note;
        panel.FadeInComplete += Note;
        panel.FadeOutStart += Note;
        panel.FadeOutComplete += Note;
        panel.FadeIn();
        Driver.Wait(2);
        Time.Scale = 0;
        // Game time stands still here, so this fade can only finish if it runs on real time.
        panel.StartRoutine(panel.FadeInAsync());
        Driver.Wait(0.5f);
        Assert.Equal([(0, false), (1, true), (1, false), (0, false), (0, false), (1, false)], seen);
    }

    [Fact]
    public void AShineCrossesFromJustOutsideOneEdgeToTheOtherAndStartsAgain()
    {
        Element swept = new("Swept", 300, 50);
        Element gleam = new Element("Gleam", 100, 50).With(new Shine { Swept = swept });
        Show(swept, gleam);
        List<float> path = [.. Enumerable.Range(0, 70).Select(_ =>
        {
            Driver.Step();
            return gleam.LocalPosition.X;
        })];
        // The centres are 150 + 50 = 200 apart when the gleam lies just outside an edge. The last
        // position, back near -200, shows that a new crossing has begun.
        Assert.Equal((-200, 200), (path.Min(), path.Max()));
        Assert.InRange(path[^1], -200, -100);
    }
}
