/*
 * Numbers the kinds of ring. LevelGenerator.PoolIdToPlatformType casts pool ids 0 to 5 straight to
 * Begin through Boss, so those six must keep their places.
 */
namespace Spirel;

public static partial class Constants
{
    public static partial class Tracking
    {
        /// <summary>The kinds of ring, as reports name them.</summary>
        public enum PlatformType
        {
            Begin,
            Easy,
            Mid,
            Hard,
            Asmr,
            Boss,
            Special,
            Glass,
            Moving,
            Flipping,
            Turning,
            Switch,
            Screw,
            Magnetic,
            InOut,
            Group,
        }
    }
}
