/*
 * Defaults to 4 for the shop and 0 for infinite revive.
 */
namespace Spirel;

public sealed class GeneralConfig
{
    public int ShopIntroductionLevel = 4;
    public int InfiniteReviveAppearLevel;
}
