namespace Assets.PlayerProfiles.Data;

/// <summary>A country under its two-letter code. Only a randomizable one is given to simulated players.</summary>
public sealed record CountryData(string Code, string Name, Sprite Flag, bool Randomizable = true);
