/*
 * Keeps the grid's chests for reuse: FillGrid spawns only those lacking, then sets up old and new
 * alike for another round.
 */
namespace Orlesk.Meta.RVModules;

public sealed class ChestArea(Template chest, SceneObject chestGrid)
{
    /// <summary>The chests fidget one after another, as a wave.</summary>
    private const float StaggerSeconds = 0.1f;

    public List<Chest> chests { get; } = [];

    public bool IsInitialized => chests.Count > 0;

    public void FillGrid(int numberOfChests, ChestRoomView view)
    {
        // Chests are never removed here: asking for 6 when 9 exist leaves 9.
        while (chests.Count < numberOfChests)
        {
            chests.Add(chest.Spawn(chestGrid).Require<Chest>());
        }

        for (int i = 0; i < chests.Count; i++)
        {
            chests[i].SetUp(StaggerSeconds * i, view);
        }
    }

    public bool IsChestAvailable() => chests.Exists(each => !each.isOpen);

    public void Clean() => chests.ForEach(each => each.Clean());
}
