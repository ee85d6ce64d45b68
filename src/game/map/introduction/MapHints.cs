namespace Spirel;

/// <summary>The hands of the introduction. Each is placed by its fingertip and starts hidden.</summary>
public static class MapHints
{
    /// <summary>Along the right edge, in the open water beyond the islands on that side.</summary>
    private const float ScrollX = 455;

    /// <summary>The hand leans in from the left of the bar, so that the whole hand stays on the screen.</summary>
    private const float ScrollHandTurn = -30;

    /// <summary>Low, in the open water between the ball's island and the play button.</summary>
    private const float ScrollY = -280;

    public static Canvas Build(SagaMapView view, SceneObject playHand) => Canvas.Create("Introduction", Layers.Hud)
        .Holding(Scroll().At(ScrollX, ScrollY).Keep(out Element scroll), Select(view).Keep(out Element select))
        .With(new IntroductionManager { learnToScroll = scroll, learnToSelectLevel = select, learnToPressPlay = playHand });

    private static Element Scroll() => new Element("ScrollHint").Inactive().Holding(
        Plate(84, 480, Palette.Glass, 42).Holding(
            Icon(Icons.Chevron, 54).Turned(0, 0, 90).FromTop(0, -46),
            Plate(12, 300, Color.White.WithAlpha(0.5f), 6),
            Icon(Icons.Chevron, 54).Turned(0, 0, -90).FromBottom(0, 46)),
        Hand().At(0, 150).Turned(0, 0, ScrollHandTurn).With(new LearnToScrollAnimation()));

    private static Element Select(SagaMapView view) =>
        Hand().Named("SelectHint").Inactive()
            .With(new LearnToSelectALevel { sagaMapView = view, posModifier = new Vector3(0.55f, PlatformModels.Top, 0) });
}
