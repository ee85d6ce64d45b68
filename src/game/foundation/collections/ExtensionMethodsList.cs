namespace Orlesk.Utils;

/// <summary>Rearranging lists. A call that makes no sense logs an error and leaves the list as it is.</summary>
public static class ExtensionMethodsList
{
    public static void Swap<T>(this IList<T>? _List, int _FirstIndex, int _SecondIndex)
    {
        if (_List is null)
        {
            Log.Error("Can't swap indexes, the list is null");
        }
        else if (Math.Max(_FirstIndex, _SecondIndex) is var largest && largest >= _List.Count)
        {
            Log.Error($"Can't swap indexes, the list is out of range : {largest} > {_List.Count}");
        }
        else
        {
            (_List[_FirstIndex], _List[_SecondIndex]) = (_List[_SecondIndex], _List[_FirstIndex]);
        }
    }

    public static void Shuffle<T>(this List<T>? _List)
    {
        if (_List is null)
        {
            Log.Error("Can't shuffle, the list is null");
            return;
        }

        for (int i = 0; i < _List.Count; i++)
        {
            _List.Swap(i, Rng.Range(0, _List.Count));
        }
    }

    /// <summary>Rotates the list: a positive offset brings so many elements from the end to the front.</summary>
    public static void Shift<T>(this List<T>? _List, int _Offset)
    {
        if (_List is null)
        {
            Log.Error("Can't shift, the list is null");
        }
        else if (Math.Abs(_Offset) >= _List.Count)
        {
            Log.Error("Can't shift, the list does not have enough elements");
        }
        else
        {
            int cut = Maths.Repeat(-_Offset, _List.Count);
            Replace(_List, [.. _List[cut..], .. _List[..cut]]);
        }
    }

    /// <summary>Exchanges two ranges, both ends included. They may differ in length, but must not overlap.</summary>
    public static void SwapRange<T>(
        this List<T>? _List, int _BaseFirstIndex, int _BaseSecondIndex, int _DestFirstIndex, int _DestSecondIndex)
    {
        (int Start, int End)[] ranges = [(_BaseFirstIndex, _BaseSecondIndex + 1), (_DestFirstIndex, _DestSecondIndex + 1)];
        ((int a, int b), (int c, int d)) = (ranges.Min(), ranges.Max());
        int largest = Math.Max(Math.Max(a, c), Math.Max(b, d) - 1);
        if (_List is null)
        {
            Log.Error("Can't swap index range, the list is null");
        }
        else if (largest >= _List.Count)
        {
            Log.Error($"Can't swap index range, the list is out of range : {largest} > {_List.Count}");
        }
        else if (a >= b || c >= d || b > c)
        {
            Log.Error("Can't swap index range, baseFirstIndex < baseSecondIndex OR destFirstIndex < destSecondIndex");
        }
        else
        {
            Replace(_List, [.. _List[..a], .. _List[c..d], .. _List[b..c], .. _List[a..b], .. _List[d..]]);
        }
    }

    public static T? GetRandomValue<T>(this IReadOnlyList<T> _List) => _List.Count == 0 ? default : _List[Rng.Range(0, _List.Count)];

    /// <summary>So many elements from different places, in the order drawn; null when the list is too short.</summary>
    public static List<T>? GetDistinctRandomValues<T>(this IReadOnlyList<T> source, int amount) =>
        source.Count < amount ? null : [.. source.Drawn().Take(amount)];

    /// <summary>All the elements, each drawn at random from those that are left when it is asked for.</summary>
    public static IEnumerable<T> Drawn<T>(this IEnumerable<T> source)
    {
        for (List<T> left = [.. source]; left.Count > 0;)
        {
            int index = Rng.Range(0, left.Count);
            yield return left[index];
            left.RemoveAt(index);
        }
    }

    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> values) => !values.Except(source).Any();

    private static void Replace<T>(List<T> list, T[] contents)
    {
        list.Clear();
        list.AddRange(contents);
    }
}
