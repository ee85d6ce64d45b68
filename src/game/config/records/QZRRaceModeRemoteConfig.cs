/*
 * Starts with race mode and its free entry both on.
 */
namespace Spirel;

public sealed class QZRRaceModeRemoteConfig
{
    public bool RaceMode = true;
    /// <summary>
    /// By default the longest time, 360, is twice this one.
    /// </summary>
    public float RaceModeRacersMinTimePerLevel = 180;
    public float RaceModeRacersMaxTimePerLevel = 360;
    public bool FreeRaceMode = true;
    public int RaceModeAskStart = 5;
    public int RaceModeAskLevelCountOnRefused = 5;
    public int RaceModeAskLevelCountOnAccepted = 15;
    public bool RaceModeUIDuringGameplay = true;
}
