namespace Spirel.Engine;

public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Takes all the objects in before the first of them is told, so that each can find the others.</summary>
    internal void Populate(IEnumerable<Entity> roots)
    {
        List<Component> affected = Lifecycle.BorrowList();
        foreach (Entity root in roots.ToList())
        {
            root.Object.BecomeRootOf(this);
            root.Object.Inherit(this, affected);
        }

        Lifecycle.RefreshAndReturn(affected);
    }

    internal void Clear()
    {
        foreach (SceneObject root in RootList.ToList())
        {
            root.Active = false;
        }

        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }
    }
}
