/*
 * Starts switched off; the default multipliers mirror each other around 10.
 */
namespace Spirel;

public sealed class FinishMultiplierConfig
{
    public bool isEnabled;
    public int showInterval = 1;
    public int[] multiplierValues = [3, 4, 10, 4, 3];
    public int baseCoinsEarned = 50;
}
