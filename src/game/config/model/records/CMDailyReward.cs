namespace Orlesk.Config.Model;

/// <summary>One day's gift: a consumable (type 0), or one of the skins in <see cref="Items"/> (type 1).</summary>
public class CMDailyReward : IConfigModel
{
    protected string? id;
    protected int type;
    protected int value;
    protected int[]? items;
    protected string? sprite;

    public string Id => id ?? "";

    public int Type => type;

    public int Value => value;

    public int[]? Items => items;

    public string? Sprite => sprite;
}
