/*
 * Serves single names and batches from one or several pools, through static methods that need no
 * instance. Single draws leave the length rules to PseudoPool. The batch from several pools
 * filters the names itself, after Mended has repaired the bounds, and would rather break a length
 * bound or repeat a name than return too few. The component only keeps one instance across scene
 * loads.
 */
using Orlesk.Utils;

namespace OrleskPackages.Tech;

/// <summary>Draws names from pools. Length bounds are exclusive, and a maximum of −1 is none.</summary>
public sealed class RandomizePseudo : Component
{
    private static RandomizePseudo? kept;

    public static RandomizePseudo? instance => kept.Alive();

    public static string GetRandomPseudo(PseudoPool? _list, int _minCharacterCount, int _maxCharacterCount) =>
        _list is { _strings.Count: > 0 } ? _list.GetRandomString(_minCharacterCount, _maxCharacterCount) : "";

    /// <summary>
    /// The pool is chosen first and the name second, so when the chosen pool has no fitting name
    /// the result is empty, even if another pool has one.
    /// </summary>
    public static string GetRandomPseudo(IReadOnlyList<PseudoPool>? _lists, int _minCharacterCount, int _maxCharacterCount) =>
        _lists?.GetRandomValue()?.GetRandomString(_minCharacterCount, _maxCharacterCount) ?? "";

    /// <summary>A batch from one pool, to which the length bounds are not applied.</summary>
    public static List<string> GetRandomPseudos(
        PseudoPool? _list, int _numberRequired, bool _duplicateAllowed, int _minCharacterCount, int _maxCharacterCount)
    {
        if (_list is not { _strings.Count: > 0 } || _numberRequired < 1)
        {
            return [];
        }

        if (IsTooShort(_list._strings, _numberRequired, _duplicateAllowed))
        {
            Log.Info("Not enough element in " + _list.Name + " to have no duplicate");
            // Asking for 5 distinct names from a list of 3 turns repeats on, so the batch still
            // has 5 entries.
            _duplicateAllowed = true;
        }

        return _duplicateAllowed
            ? [.. Enumerable.Range(0, _numberRequired).Select(_ => GetRandomPseudo(_list, 1, PseudoPool.NoMaximum))]
            : _list._strings.GetDistinctRandomValues(_numberRequired)!;
    }

    /// <summary>A batch from all the pools together, within the length bounds as far as any name is.</summary>
    public static List<string> GetRandomPseudos(
        IReadOnlyList<PseudoPool>? _lists, int _numberRequired, bool _duplicateAllowed, int _minCharacterCount, int _maxCharacterCount)
    {
        List<string> all = [.. _lists?.SelectMany(pool => pool._strings) ?? []];
        if (all.Count == 0 || _numberRequired < 1)
        {
            return [];
        }

        (int min, int max) = Mended(_minCharacterCount, _maxCharacterCount);
        // The repaired bounds must be used here, since crossed ones would fit no name.
        List<string> names = all.FindAll(name => PseudoPool.Fits(name, min, max));
        if (names.Count == 0)
        {
            Log.Warning($"No string selection found with min:{min} max:{max} return random");
            // With no name of the right length, the whole merged list is used, so callers can
            // receive names outside the bounds.
            names = all;
        }

        // This check comes after the filter because only the names that passed it can fill the
        // batch.
        if (IsTooShort(names, _numberRequired, _duplicateAllowed))
        {
            Log.Info("Not enough element in _lists to have no duplicate");
            _duplicateAllowed = true;
        }

        return _duplicateAllowed
            ? [.. Enumerable.Range(0, _numberRequired).Select(_ => names.GetRandomValue()!)]
            : names.GetDistinctRandomValues(_numberRequired)!;
    }

    protected override void OnCreate()
    {
        // Only the instance that wins the claim is made to outlive its scene.
        if (FirstInstance.Claim(ref kept, this))
        {
            Object.SurviveSceneLoads();
        }
    }

    /// <summary>Whether a batch without repeats asks for more names than there are, and must allow them.</summary>
    private static bool IsTooShort(IReadOnlyList<string> names, int count, bool duplicateAllowed) => !duplicateAllowed && names.Count < count;

    private static (int Min, int Max) Mended(int min, int max)
    {
        if (PseudoPool.AreCrossed(min, max))
        {
            Log.Warning($"Error string size asked with min:{min} max:{max} set _maxCharacterCount to -1 (infini)");
            // Crossed bounds keep the minimum and drop the maximum: 8 and 3 become 8 and none, so
            // lengths from 9 up fit.
            max = PseudoPool.NoMaximum;
        }

        if (min == -1)
        {
            Log.Warning("Error _minCharacterCount can't be equal to -1 (infiny) set to 1");
            min = 1;
        }

        return (min, max);
    }
}
