/*
 * Finds a country by its code or draws one at random from those marked randomizable. Both ways can
 * answer null, after a warning.
 */
namespace Assets.PlayerProfiles.Data;

public sealed class CountriesDataStorage(IReadOnlyList<CountryData> countries)
{
    /// <summary>
    /// The list must keep its order after the first draw, because the cached indexes point into it.
    /// </summary>
    public IReadOnlyList<CountryData> Countries => countries;

    /// <summary>Where the entries that may be drawn stand, taken at the first draw.</summary>
    private List<int> _randomizableIndexes =>
        field ??= [.. countries.Index().Where(entry => entry.Item.Randomizable).Select(entry => entry.Index)];

    public CountryData? GetCountryData(string code)
    {
        CountryData? found = countries.FirstOrDefault(country => country.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
        if (found is null)
        {
            Log.Warning("Failed to find Country Data with code: " + code);
        }

        return found;
    }

    public CountryData? GetRandomCountryData()
    {
        if (countries.Count > 0 && _randomizableIndexes.Count > 0)
        {
            // Goes through the code, so if two entries share one, the first is returned.
            return GetCountryData(countries[_randomizableIndexes[Rng.Range(0, _randomizableIndexes.Count)]].Code);
        }

        Log.Warning("Countries Data Storage is empty or there are no randomizable countries!");
        return null;
    }
}
