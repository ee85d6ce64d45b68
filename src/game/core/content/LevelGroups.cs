using System.Globalization;

namespace Spirel;

/// <summary>
/// The groups of one kind of level: the files of a folder under content/levels, whose names begin with their index. A
/// group is read when it is first asked for.
/// </summary>
public sealed class LevelGroups(string kind)
{
    private static readonly Dictionary<string, LevelGroupScriptableObject> Loaded = [];

    private readonly string folder = Path.Combine(Folders.Content, "levels", kind);

    public IEnumerable<int> Indexes => Files.Keys.Order();

    private Dictionary<int, string> Files => field ??= Directory.GetFiles(folder, "*.json")
        .ToDictionary(path => int.Parse(Path.GetFileName(path).Split('-')[0], CultureInfo.InvariantCulture));

    public LevelGroupScriptableObject this[int index] =>
        Loaded.GetValueOrDefault(Files[index]) ?? (Loaded[Files[index]] = LevelFile.Read(Files[index]));

    public bool Has(int index) => Files.ContainsKey(index);

    /// <summary>For groups that are numbered from 0 without holes: an index beyond either end is that end.</summary>
    public LevelGroupScriptableObject Clamped(int index) => this[Math.Clamp(index, 0, Files.Count - 1)];
}
