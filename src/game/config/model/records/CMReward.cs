/*
 * Keeps a priced reward's loaded columns behind getters, so other classes read them but cannot set
 * them. Field names must match the column names.
 */
namespace Orlesk.Config.Model;

/// <summary>A reward that has a price.</summary>
public class CMReward : IConfigModel
{
    protected string? id;
    protected int index;
    /// <summary>
    /// Null when nothing was loaded, and passed on as null; Id alone turns null into an empty
    /// string.
    /// </summary>
    protected string? localeId;
    protected int cost;
    protected int type;
    protected int rewardId;
    protected string? rewardIcon;
    protected string? prefabId;

    public string Id => id ?? "";

    public int Index => index;

    public string? LocaleId => localeId;

    public int Cost => cost;

    public int Type => type;

    public int RewardId => rewardId;

    public string? RewardIcon => rewardIcon;

    public string? PrefabId => prefabId;
}
