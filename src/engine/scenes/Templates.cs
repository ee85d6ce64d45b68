namespace Spirel.Engine;

/// <summary>The templates that can be asked for by name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByName = [];

    public static void Register(Template template) => ByName[template.Name] = template;

    public static Template? Named(string name) => ByName.GetValueOrDefault(name);

    internal static void Reset() => ByName.Clear();
}
