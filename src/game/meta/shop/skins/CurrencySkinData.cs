namespace Spirel;

public sealed class CurrencySkinData(int id, ESkinType type) : SkinData(id, type)
{
    /// <summary>Only for reports: the shop charges by its price curve.</summary>
    public int m_Price { get; init; }

    public override Dictionary<string, object> FillEventDictionary() => new() { ["SkinCost"] = m_Price };
}
