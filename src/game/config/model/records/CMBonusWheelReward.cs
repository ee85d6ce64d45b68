namespace Orlesk.Config.Model;

/// <summary>A segment of the bonus wheel.</summary>
public class CMBonusWheelReward : IConfigModel
{
    protected string? id;
    protected int index;
    protected int weight;
    protected string? type;
    protected int value;
    protected string? icon;

    public string Id => id ?? "";

    public int Index => index;

    public int Weight => weight;

    public string? Type => type;

    public int Value => value;

    public string? Icon => icon;
}
