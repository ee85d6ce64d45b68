namespace Orlesk.Config.Model;

/// <summary>A text that differs between the members of a group and everybody else.</summary>
public class CMABTValue : IConfigModel
{
    protected string? id;
    protected CMABTGroup? group;
    protected bool active;
    protected string? defaultValue;
    protected string? groupValue;

    public string Id => id ?? "";

    public CMABTGroup? Group => group;

    public bool Active => active;

    public string? DefaultValue => defaultValue;

    public string? GroupValue => groupValue;
}
