/*
 * Gathers the mission options as plain fields. Missions start off, yet several finer switches
 * start on, so turning on Mission alone brings those with it.
 */
namespace Spirel;

public sealed class QZRMissionConfig
{
    public bool Mission;
    public int AppearLevel;
    public bool IgnoreUnlockedAtLevel;
    public int BoosterMaxQuantity = 50;
    public bool CanRVBuyBoosters;
    public int RVBuyBoosterQuantity = 1;
    public int CollectibleObjectiveCount = 15;
    public bool ShowCompleted = true;
    public bool ShowLeaveMissionButton = true;
    public bool AutoContinueWinScreen;
    /// <summary>
    /// A float, so fractions are allowed, unlike the whole-number quantities above.
    /// </summary>
    public float AutoContinueWinScreenDuration = 3;
    public bool UseCustomReviveScreen = true;
    public bool CustomReviveScreenOncePerLevel;
    public bool UncompleteMissionsOnNoMoreBooster;
    public bool OnFailFS = true;
    public bool OnFinishFailFS = true;
    public bool OnFinishWinFS = true;
    public bool SkippableBoosterPopup;
}
