using Orlesk.Utils;

namespace Assets.PlayerProfiles.Data;

public sealed class CountriesDataStorage(IReadOnlyList<CountryData> countries)
{
    public IReadOnlyList<CountryData> Countries => countries;

    private List<CountryData> Randomizable => field ??= [.. countries.Where(country => country.Randomizable)];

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
        if (Randomizable.GetRandomValue() is { } drawn)
        {
            return GetCountryData(drawn.Code);
        }

        Log.Warning("Countries Data Storage is empty or there are no randomizable countries!");
        return null;
    }
}
