/*
 * Tests the country table on its own, without playing: a random draw picks only among countries
 * marked as randomizable, and a lookup by code ignores case. Where nothing fits, both answer null
 * with a warning.
 */
using Assets.PlayerProfiles.Data;

namespace Spirel.Tests;

public sealed class ProfileTests : EngineTest
{
    private static CountryData Country(string code, bool randomizable) => new(code, code, Flags.Unknown, randomizable);

    [Fact]
    public void OnlyRandomizableCountriesAreDrawnAndACodeIsFoundWhateverItsCase()
    {
        // Only number 7 of the nine can be drawn, so twenty draws of US are no accident.
        var storage = new CountriesDataStorage([.. Enumerable.Range(0, 9).Select(i => Country(i == 7 ? "US" : $"C{i}", i == 7))]);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("US", storage.GetRandomCountryData()!.Code));
        Assert.Same(storage.Countries[7], storage.GetCountryData("us"));
    }

    [Fact]
    public void ATableWithNothingToDrawWarnsAtEveryDraw()
    {
        var storage = new CountriesDataStorage([Country("US", false)]);
        Assert.Null(storage.GetRandomCountryData());
        Assert.Null(storage.GetRandomCountryData());
        // Two draws, two warnings: the second is not kept quiet.
        Assert.Equal(2, Driver.Warnings.Count(warning => warning.Contains("no randomizable countries")));
        Assert.Null(new CountriesDataStorage([]).GetCountryData("FR"));
        ExpectWarning("Failed to find Country Data with code: FR");
    }
}
