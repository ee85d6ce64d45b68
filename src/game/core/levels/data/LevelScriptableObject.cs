namespace Spirel;

public sealed class LevelScriptableObject(string name)
{
    public string Name => name;

    /// <summary>Top first, without the finish ring.</summary>
    public List<PlatformData> platforms { get; } = [];

    public List<BoostData> boosts { get; } = [];

    /// <summary>A thematic level within its group.</summary>
    public bool isBonus { get; set; }

    public ColorTheme? customColorTheme { get; set; }

    public void AddPlatform(PlatformData p) => platforms.Add(p);

    public void AddBoost(BoostData b) => boosts.Add(b);
}
