/*
 * Names three kinds of notice: privacy, leaderboard and rating.
 */
namespace Spirel.Kit;

public enum KitNotice
{
    Privacy,
    Leaderboard,
    Rating,
}
