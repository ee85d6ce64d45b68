namespace Spirel;

/// <summary>Slides in for some phases of the game and out for all others.</summary>
public sealed class GamePhaseTransitionView : TransitionView
{
    public required IReadOnlyList<GamePhase> m_TargetGamePhases { get; init; }

    public void OnGamePhaseChanged(GamePhase _OldPhase, GamePhase _NewPhase)
    {
        if (m_TargetGamePhases.Contains(_NewPhase))
        {
            TransitionShow();
        }
        else
        {
            TransitionHide();
        }
    }

    protected override void OnStart() => FSMManager.onGamePhaseChanged += OnGamePhaseChanged;

    protected override void OnDestroy() => FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
}
