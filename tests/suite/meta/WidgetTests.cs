/*
 * Checks four small parts on their own, without playing a level: a step gauge, a panel that slides
 * with the game phase, the draw of win buttons and the list of live events.
 */
using Orlesk.Events;

namespace Spirel.Tests;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void AStepGaugeHasNoStepPastItsLast()
    {
        StepFill gauge = Spawn(new StepFill { m_StepsCount = 4 });
        Driver.Step();
        // The gauge runs downwards: with four steps the first is reached at 1 - 1/4 = 0.75, not
        // just above it.
        Assert.False(gauge.HasReachedStep(0.76f));
        Assert.True(gauge.HasReachedStep(0.75f));
        gauge.CurrentStepIndex = 4;
        Assert.False(gauge.HasReachedStep(0));
    }

    [Fact]
    public void APhasePanelSlidesInForItsPhasesOnly()
    {
        GamePhaseTransitionView view = new Element("Panel").At(40, -200).Add(new GamePhaseTransitionView
        {
            m_TransitionType = ETransitionType.VERTICAL,
            m_TransitionData = new TransitionData(0.2f, 0.3f, Easing.Linear),
            m_TargetGamePhases = [GamePhase.GAME],
        });
        Show(view);
        view.OnGamePhaseChanged(GamePhase.MAIN_MENU, GamePhase.GAME);
        Driver.Wait(0.1f);
        // Still at its hidden place after 0.1 seconds, since the way in begins with a delay.
        Assert.Equal(new Vector2(40, 0), view.Element.AnchoredPosition);
        Driver.Wait(0.5f);
        Assert.Equal(new Vector2(40, -200), view.Element.AnchoredPosition);
        view.OnGamePhaseChanged(GamePhase.GAME, GamePhase.FAILURE);
        Driver.Wait(0.3f);
        Assert.Equal(new Vector2(40, 0), view.Element.AnchoredPosition);
    }

    [Fact]
    public void WinButtonsAreDrawnByTheirOdds()
    {
        var odds = new WinButtonData([new(EButtonType.NONE, 50), new(EButtonType.SKIN, 30)]);
        // The odds are out of a hundred, not of their sum: 30 gives about 600 of 2000 draws, where
        // 30 of 80 would give 750.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => odds.GetRandomButtonType() == EButtonType.SKIN), 520, 680);
    }

    [Fact]
    public void LiveEventsKnowNoCaseAndNoDuplicates()
    {
        EventManager.AddEvent("LiveOps");
        EventManager.AddEvent("LIVEOPS");
        EventManager.AddEvent(" ");
        Assert.Equal(["liveops"], EventManager.events);
        EventManager.RemoveEvent("liveOPS");
        Assert.False(EventManager.HasEvent("liveops"));
        // The blank name was not added and left this warning instead.
        ExpectWarning("missing event name");
    }
}
