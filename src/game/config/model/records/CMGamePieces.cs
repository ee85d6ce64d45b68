namespace Orlesk.Config.Model;

/// <summary>A piece of the game, and the level that it belongs to.</summary>
public class CMGamePieces : IConfigModel
{
    protected string? id;
    protected int level;
    protected string? icon;

    public string Id => id ?? "";

    public int Level => level;

    public string? Icon => icon;
}
