/*
 * Starts with chest room, boss and bonus levels all switched off.
 */
namespace Spirel;

public sealed class QZRRemoteConfig
{
    public int SagaMapLevelGroupIndex = 8;
    public bool ChestRoom;
    public int ChestRoomAppearLevel;
    public bool BossLevels;
    public bool BonusLevels;
}
