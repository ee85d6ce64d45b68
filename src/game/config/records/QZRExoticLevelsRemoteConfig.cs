/*
 * Defaults to a start of 10 and a separation of 5.
 */
namespace Spirel;

public sealed class QZRExoticLevelsRemoteConfig
{
    public int ExoticLevelsStart = 10;
    public int ExoticLevelsSeparation = 5;
    public int ASMRgroupIndex;
    public int BOSSgroupIndex;
}
