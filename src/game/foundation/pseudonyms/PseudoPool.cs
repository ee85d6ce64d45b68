/*
 * Picks a name of suitable length from a list, and holds the length rules that RandomizePseudo
 * shares. Failure is a logged warning and the empty text, never null.
 */
using Orlesk.Utils;

namespace OrleskPackages.Tech;

/// <summary>A list of names for simulated players.</summary>
public sealed record PseudoPool(string Name, IReadOnlyList<string> _strings)
{
    public const int NoMaximum = -1;

    /// <summary>A name whose length lies strictly between the bounds, or the empty text.</summary>
    public string GetRandomString(int _minCharacterCount, int _maxCharacterCount)
    {
        if (AreCrossed(_minCharacterCount, _maxCharacterCount))
        {
            Log.Warning($"Error string size asked with min:{_minCharacterCount} max:{_maxCharacterCount} return empty");
            return "";
        }

        string? name = _strings.Drawn().FirstOrDefault(drawn => Fits(drawn, _minCharacterCount, _maxCharacterCount));
        if (name is null)
        {
            Log.Warning($"No string selection found with min:{_minCharacterCount} max:{_maxCharacterCount} return empty");
        }

        return name ?? "";
    }

    /// <summary>
    /// Equal bounds do not count as crossed, though no length lies between them: 4 and 4 pass here,
    /// yet Fits then rejects every name.
    /// </summary>
    internal static bool AreCrossed(int min, int max) => max != NoMaximum && max < min;

    /// <summary>
    /// Both bounds are exclusive: with min 2 and max 5, only lengths 3 and 4 fit.
    /// </summary>
    internal static bool Fits(string name, int min, int max) => name.Length > min && (max == NoMaximum || name.Length < max);
}
