namespace Spirel;

/// <summary>
/// The features that a run asks for, found in the scene each time the run asks, as the gameplay scene holds them.
/// </summary>
public sealed class GameplayLinks(RunSequence sequence) : IRunLinks, IRunReport
{
    public IRevive Revive => ReviveView.Current;

    public IMenuScreen Menu => MainMenuView.Current;

    public IWinScreen Success => sequence;

    public ITally Challenges => ChallengeManager.Current;

    public IBallSkin Look => SkinManager.Current;

    public IDangerGuard Lives => LifeSystemManager.Current;

    public IDeathGuard DeathGuard => MissionLevelScreenManager.Current;

    public IFinishDetour Finish => sequence;

    public IRunReport Report => this;

    public IEndPresentation Presentation => TrophiesRoadManager.Current;

    /// <summary>The booster that a mission's level used, and the lives that the level took.</summary>
    public void AddTo(Dictionary<string, object> context)
    {
        if (RemoteConfigsLoader.QZRMissionConfig.Mission)
        {
            string booster = BoostersManager.Current.GetPowerUpUsed();
            context["powerup_used"] = booster != "";
            if (booster != "")
            {
                context["powerup_type"] = booster;
            }
        }

        if (LifeSystemManager.Current.IsEnabled())
        {
            context["lives_used"] = LifeSystemManager.Current.LivesUsed;
        }
    }
}
