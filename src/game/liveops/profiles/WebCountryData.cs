namespace Assets.PlayerProfiles.Data;

/// <summary>The answer of the country look-up.</summary>
public sealed record WebCountryData(string? country, string? countryCode);
