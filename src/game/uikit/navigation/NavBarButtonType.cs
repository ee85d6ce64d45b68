/*
 * Names seven buttons, numbered from 1, so an unset value of 0 matches none of them.
 */
namespace Spirel;

public enum NavBarButtonType
{
    Skins = 1,
    Center,
    Leaderboard,
    Settings,
    Play,
    Map,
    Challenges,
}
