/*
 * Grants the revive boost by default, but not the map menu.
 */
namespace Spirel;

public sealed class QZRCasualUIConfig
{
    public bool AddBoostOnRevive = true;
    public bool IsSagaMapMainMenu;
}
