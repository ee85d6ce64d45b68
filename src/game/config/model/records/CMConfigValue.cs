/*
 * Exposes one loaded switch, which stays false when its column is not filled.
 */
namespace Orlesk.Config.Model;

/// <summary>General switches.</summary>
public class CMConfigValue : IConfigModel
{
    protected string? id;
    protected bool eventIndicators;

    public string Id => id ?? "";

    public bool EventIndicators => eventIndicators;
}
