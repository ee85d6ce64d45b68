/*
 * Chooses between scaled and unscaled time; Scaled is the default value.
 */
namespace OrleskPackages.Tech;

public enum TimeScale
{
    Scaled,
    Unscaled,
}
