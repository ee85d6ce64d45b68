namespace Spirel;

/// <summary>Shows the run's score in the label on its object, from when the run is over.</summary>
public sealed class ScoreEcho : Component
{
    protected override void OnLateUpdate()
    {
        if (FSMManager.Current.CurrentPhase is GamePhase.SUCCESS or GamePhase.FAILURE)
        {
            Object.Require<Text>().ShowNumber(mc.score);
        }
    }
}
