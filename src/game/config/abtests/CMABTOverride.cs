namespace Orlesk.Config.Model;

/// <summary>A change to one field of one record, for the members of a group.</summary>
public class CMABTOverride : IConfigModel
{
    protected string? id;
    protected CMABTGroup? group;
    protected bool active;
    protected string? sheet;
    protected string? itemId;
    protected string? property;
    protected string? value;

    public string Id => id ?? "";

    public CMABTGroup? Group => group;

    public bool Active => active;

    public string? Sheet => sheet;

    public string? ItemId => itemId;

    public string? Property => property;

    public string? Value => value;
}
