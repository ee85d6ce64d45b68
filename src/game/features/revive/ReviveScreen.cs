/*
 * Builds the failure screen as one tree of elements and hangs a ReviveView on its root, which runs
 * the screen from then on. Build makes the parts through the small helpers and hands the view
 * those it must show, hide, fill or animate. Taps go the other way: the buttons' callbacks look up
 * ReviveView.Current only when pressed, since the view does not exist yet while the buttons are
 * being made.
 */
namespace Spirel;

/// <summary>How far the run came, over a beating heart whose ring runs out.</summary>
public static class ReviveScreen
{
    private const float OfferY = -450;
    private const float RestartY = -650;
    private const float ButtonWidth = 640;
    private const float QuickFade = 0.2f;

    /// <summary><paramref name="scoreEcho"/> repeats the run's score over the dimmed tower.</summary>
    public static ReviveView Build(SceneObject topBar, Text scoreEcho, out Text percentage, out Text newRecord)
    {
        // The tokens are made as 1, 2, 3, 4, but the view gets them reversed, so its index 0 is
        // the 4. StepFill takes the same count and sets its marks at 0.75, 0.5, 0.25 and 0: when
        // the ring has fallen to 0.75, one second into the offer, the 4 flies off, and the 1 goes
        // last.
        AnimatorEnabling[] seconds = [.. Enumerable.Range(1, ReviveView.OfferSeconds).Select(Second)];
        return Canvas.Create("Failure", Layers.Screen).Holding(
                Dim(),
                scoreEcho,
                Label("", TextStyle.Title, ScreenInnerWidth).FromTop(0, -440).With(new Entrance()).Keep(out percentage),
                Paragraph("", TextStyle.Callout.In(Palette.Coin), 170).FromTop(0, -610).With(new Entrance(0.15f))
                    .Inactive().Keep(out newRecord),

                // It lies under the restart button, and so is the way out only where that one is withheld.
                TextButton("Continue", Words.Of("NO_THANKS"), width: 440).At(0, RestartY).Calls(Restart).Keep(out Button wayOut),
                Group("Buttons").Keep(out Element buttons).Holding(
                    Pane(
                        "Offer",
                        Effect(Effects.Twinkle).At(0, -70).Inactive().Keep(out ParticleEmitter sparkles),
                        Dial(out Image ring, out Image heart).At(0, -70).With(new Entrance()).Holding(seconds),
                        ReviveButton().With(new Entrance(0.05f))).Keep(out Window offer),
                    Pane("StartOver", RestartButton()).Keep(out Window restart)),
                Group("EventButtons").Holding(ReviveButton(), RestartButton()).Inactive().Keep(out Element eventButtons),
                ExtraVideoButton.Build(out Slider gauge, out Text refusal).Calls(() => ReviveView.Current.OnRVButton())
                    .With(new RefusedTap { Tapped = () => ReviveView.Current.OnRefusedRVButton() }).Keep(out Button video))
            .Object.Add(new ReviveView
            {
                m_NonEventButtons = buttons,
                m_EventButtons = eventButtons,
                m_ReviveButton = offer,
                m_RestartButton = restart,
                m_ContinueButton = wayOut.Object,
                m_RVButton = video,
                m_VisualTimer = gauge,
                m_RVRefusalText = refusal,
                m_EnableRewardedVideo = true,
                m_ReviveFillImage = ring,
                m_StepFillCp = ring.Object.Add(new StepFill { m_StepsCount = seconds.Length }),
                m_ReviveStepPart = [.. Enumerable.Reverse(seconds)],
                m_sparkleParticlesObject = sparkles.Object,
                m_heartObject = heart.Object,
                m_topBarObject = topBar,
                m_FadeOutDuration = QuickFade,
            });
    }

    /// <summary>
    /// Serves the restart and the continue button alike: the view reports the loss, unless that is
    /// done, and raises RestartClicked. It does not hide the screen.
    /// </summary>
    private static void Restart() => ReviveView.Current.OnRestartButtonClicked();

    /// <summary>
    /// Makes a new button at each call, because Build needs one in the offer pane and another among
    /// the event buttons.
    /// </summary>
    private static Button ReviveButton() =>
        VideoButton("Revive", Words.Of("REVIVE"), ButtonWidth).At(0, OfferY).Calls(() => ReviveView.Current.Revive());

    private static Button RestartButton() =>
        ActionButton("Restart", Words.Of("RESTART"), Tone.Go, Icons.Restart, ButtonWidth).At(0, RestartY).Calls(Restart);

    /// <summary>
    /// The window fades the very FadeGroup that is added to its element, so both must be one
    /// instance. Window.Init hides the pane until the view shows it.
    /// </summary>
    private static Window Pane(string name, params IEnumerable<Entity> content)
    {
        Element pane = Group(name).Holding(content);
        return pane.Add(new Window { m_Group = pane.Add(new FadeGroup()), m_FadeInDuration = QuickFade, m_FadeOutDuration = QuickFade });
    }

    /// <summary>
    /// The ring lies over another of the same size, 390, which comes to light as the view lowers
    /// the fill from 1 to 0.
    /// </summary>
    private static Image Dial(out Image ring, out Image heart)
    {
        ring = Icon(Frames.Ring, 390, Palette.Video);
        ring.FillKind = FillKind.Clockwise;
        return Icon(Frames.Disc, 430, Palette.Card).Holding(
            Icon(Frames.Ring, 390, Palette.Well),
            ring,
            Icon(Icons.Heart, 210).Keep(out heart));
    }

    /// <summary>The seconds lie in a pile, and each flies off when it is over.</summary>
    private static AnimatorEnabling Second(int number)
    {
        // The same group is attached to the token and captured by the animation, which is how the
        // flight reaches this token: at t = 0.5 it has scale 1.35 and alpha 0.5, at the end 1.7
        // and 0.
        var fade = new FadeGroup();
        Image token = Icon(Frames.Disc, 124).FromBottom(0, 20).Holding(
            Icon(Frames.Disc, 108, Palette.Video),
            Label($"{number}", TextStyle.Action.On(Tone.Video), 100));
        var flight = new AnimationState("Over", 0.25f, t => fade.Scaled(1 + 0.7f * t).Alpha = 1 - t);
        return token.With(fade, new Animator(flight)).Object.Add(new AnimatorEnabling());
    }
}
