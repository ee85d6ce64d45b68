namespace Orlesk.Config.Model;

/// <summary>A record with the kinds of field that none of the game's own has.</summary>
public class CMBundle : IConfigModel
{
    protected string? id;
    protected float[]? odds;
    protected CMChestReward[]? chests;

    public string Id => id ?? "";

    public float[]? Odds => odds;

    public CMChestReward[]? Chests => chests;
}
