/*
 * Starts with 3 lives, but with both kinds of level switched off.
 */
namespace Spirel;

public sealed class QZRLifeSystemConfig
{
    public bool EnabledForBOSS;
    public bool EnabledForNormal;
    public int StartLives = 3;
}
