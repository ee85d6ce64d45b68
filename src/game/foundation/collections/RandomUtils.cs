namespace Orlesk.Util;

public static class RandomUtils
{
    /// <summary>Picks an item with a chance in proportion to its bias.</summary>
    public static T BiasedRandomListItem<T>(IReadOnlyList<T> items, IReadOnlyList<float> biases, float? totalBias = null)
    {
        float drawn = Rng.Value * (totalBias ?? biases.Sum());
        int index = 0;
        for (float sum = biases[0]; drawn > sum && index < biases.Count - 1; sum += biases[index])
        {
            index++;
        }

        return items[index];
    }
}
