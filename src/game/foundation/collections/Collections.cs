/*
 * Picks, shuffles and searches sequences. Only the methods that return an element need a list that
 * is not empty; the shuffles and IndexOf accept an empty one.
 */
namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Picking from lists, which must not be empty.</summary>
public static class Collections
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>
    /// The same seed and count give the same index.
    /// </summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list, int seed) => list[new Random(seed).Next(list.Count)];

    /// <summary>A shuffled copy.</summary>
    public static List<T> GetRandoms<T>(this IEnumerable<T> list) => [.. list.OrderBy(_ => Rng.Value)];

    /// <summary>
    /// Draws one sort key per element, so a Random with a fixed seed repeats the order.
    /// </summary>
    public static List<T> GetRandoms<T>(this IEnumerable<T> list, Random random) => [.. list.OrderBy(_ => random.Next())];

    public static void AddComponentsInChildren<T>(this List<T> list, SceneObject root, bool includeInactiveChildren)
        where T : class => list.AddRange(root.GetAllInChildren<T>(includeInactiveChildren));

    /// <summary>
    /// With three elements, -1 gives the first and 5 the last. An empty list throws, as the upper
    /// bound falls below the lower.
    /// </summary>
    public static T GetClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>Past the end the list starts again; any negative index is the last element.</summary>
    public static T GetLooped<T>(this IReadOnlyList<T> list, int index) => index < 0 ? list[^1] : list[index % list.Count];

    public static int IndexOf<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) =>
        sequence.Index().Where(entry => predicate(entry.Item)).Select(entry => entry.Index).FirstOrDefault(-1);
}
