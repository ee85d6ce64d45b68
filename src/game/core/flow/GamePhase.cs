/*
 * Names the phases that FSMManager moves between; MAIN_MENU, being zero, is its starting value.
 */
namespace OrleskPackages.Tech;

public enum GamePhase
{
    MAIN_MENU,
    GAME,
    SUCCESS,
    FAILURE,
    END,
    BONUSEND,
}
