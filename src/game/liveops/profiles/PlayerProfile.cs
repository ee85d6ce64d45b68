using Assets.PlayerProfiles.Data;

namespace Assets.PlayerProfiles.Source;

/// <summary>Someone in a race or on the leaderboard. All but the player are made up.</summary>
public sealed class PlayerProfile(string name, CountryData? country)
{
    public event Action<PlayerProfile>? Updated;

    public string Name { get; private set; } = name;

    public CountryData? Country { get; private set; } = country;

    public Sprite Flag => Country?.Flag ?? Flags.Unknown;

    public void Update(string name) => Update(name, Country);

    public void Update(string name, CountryData? country)
    {
        (Name, Country) = (name, country);
        Updated?.Invoke(this);
    }
}
