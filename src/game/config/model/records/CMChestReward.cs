/*
 * Serves a chest reward's columns read-only: the loader fills the protected fields by name, so
 * renaming one loses its column.
 */
namespace Orlesk.Config.Model;

/// <summary>Something that a chest may hold.</summary>
public class CMChestReward : IConfigModel
{
    protected string? id;
    protected int type;
    protected int amount;
    protected int weight;

    public string Id => id ?? "";

    public int Type => type;

    public int Amount => amount;

    public int Weight => weight;
}
