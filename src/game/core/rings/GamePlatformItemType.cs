/*
 * Tells what was hit on a ring; LevelGenerator and GamePlatformView single out Breakable.
 */
namespace Calderwyn.Scripts;

public enum GamePlatformItemType
{
    Breakable,
    Coin,
    BoostPowerup,
    ShieldPowerup,
    FeverPowerup,
    Boxer,
    Rotator,
    Wall,
    BigWall,
    Sticky,
    SwitchPlatform,
    Key,
}
