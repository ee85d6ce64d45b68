/*
 * Makes profiles by pairing a name with a country, for the player and for simulated racers. Build
 * creates the one instance, and the static methods reach its name pool and country list through
 * Current, so it must run before them.
 */
using Assets.PlayerProfiles.Data;

namespace Assets.PlayerProfiles.Source;

public sealed class PlayerProfileGenerator(PseudoPool _namesPool, CountriesDataStorage _dataStorage) : SingletonMB<PlayerProfileGenerator>
{
    private PseudoPool Names => _namesPool;

    private CountriesDataStorage Countries => _dataStorage;

    /// <summary>The generator and the country look-up, which serve every scene.</summary>
    public static SceneObject Build() => new SceneObject("Profiles").With(
        new PlayerProfileGenerator(
            new PseudoPool("Pseudonyms", ContentFile.Words("texts/pseudonyms.txt")),
            new CountriesDataStorage([.. Flags.All.Select(flag => new CountryData(flag.Code, flag.Name, flag.Sprite))])),
        new CountryCodeProvider());

    /// <summary>
    /// The conversion uses the overload with a name only, so each profile draws its own country.
    /// </summary>
    public static List<PlayerProfile> GetRandomProfiles(int count) =>
        RandomizePseudo.GetRandomPseudos(Current.Names, count, false, 1, PseudoPool.NoMaximum).ConvertAll(GetProfile);

    /// <summary>
    /// An unknown code gives a null country, and the profile then shows the unknown flag.
    /// </summary>
    public static PlayerProfile GetProfile(string name, string countryCode) => new(name, Current.Countries.GetCountryData(countryCode));

    public static PlayerProfile GetProfile(string name) => new(name, Current.Countries.GetRandomCountryData());

    /// <summary>The player, in the country that is known so far. If none is, the look-up is started for next time.</summary>
    public static PlayerProfile GetOwnProfile(string countryUntilKnown)
    {
        // Comes before the read because, without a look-up address, the default code is stored
        // immediately and is already found below.
        CountryCodeProvider.LookUpOnce();
        return GetProfile("You", Settings.GetString(SPIREL_LEADERBOARD_COUNTRY) is { Length: > 0 } code ? code : countryUntilKnown);
    }

    protected override void OnCreate() => Object.SurviveSceneLoads();
}
