namespace Spirel;

/// <summary>How each skin is obtained: a page of the shop for each set of designs.</summary>
public static class SkinCatalogue
{
    /// <summary>Its splashes come in many colours.</summary>
    public const int Rainbow = 10;

    /// <summary>In the order of their names.</summary>
    public static IReadOnlyList<SkinData> All { get; } = LoadSkinDatas();

    private static SkinData[] ById { get; } = [.. All.OrderBy(skin => skin.m_ID)];

    public static SkinData? Find(int id) => id >= 0 && id < ById.Length ? ById[id] : null;

    /// <summary>For an id that ought to name a skin.</summary>
    public static SkinData? Get(int id)
    {
        SkinData? skin = Find(id);
        if (skin is null)
        {
            Log.Warning($"[SkinManager.GetSkinData] skin {id} not found");
        }

        return skin;
    }

    /// <summary>Once a run, on first use; the saved flags are read into the entries by each skin manager.</summary>
    private static SkinData[] LoadSkinDatas() =>
        [.. Enumerable.Range(0, SkinDesigns.All.Count).Select(Entry).OrderBy(skin => skin.m_SkinName, StringComparer.InvariantCulture)];

    private static SkinData Entry(int id) => Math.DivRem(id, SkinDesigns.PerSet) switch
    {
        (0, _) => new CurrencySkinData(id, ESkinType.CURRENCY) { m_Price = 200 },
        (1, _) => new CurrencySkinData(id, ESkinType.CURRENCY_NEW) { m_Price = 500 },
        (2, int place) => new RVSkinData(id) { m_RVUnlockCount = 1 + place / 3 },
        (3, int place) => new AchievementSkinData(id) { m_AchievementID = place },
        _ => new SkinData(id, ESkinType.TROPHYROAD),
    };
}
