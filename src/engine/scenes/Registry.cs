namespace Spirel.Engine;

/// <summary>The components of all scenes, filed under their class and each of its bases, oldest first.</summary>
internal static class Registry
{
    private static readonly Dictionary<Type, List<Component>> ByType = [];
    private static readonly HashSet<List<Component>> WithDestroyed = [];

    public static void Add(Component component)
    {
        for (Type type = component.GetType(); type != typeof(Entity); type = type.BaseType!)
        {
            Of(type).Add(component);
        }
    }

    /// <summary>The component stays in its lists, destroyed, until the end of the frame.</summary>
    public static void Remove(Component component)
    {
        for (Type type = component.GetType(); type != typeof(Entity); type = type.BaseType!)
        {
            WithDestroyed.Add(Of(type));
        }
    }

    public static List<Component> Of(Type type) =>
        ByType.TryGetValue(type, out List<Component>? list) ? list : ByType[type] = [];

    public static void Compact()
    {
        foreach (List<Component> list in WithDestroyed)
        {
            list.RemoveAll(static component => component.IsDestroyed);
        }

        WithDestroyed.Clear();
    }

    public static void Reset()
    {
        ByType.Clear();
        WithDestroyed.Clear();
    }
}
