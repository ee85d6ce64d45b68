using System.Collections.Concurrent;
using System.Globalization;

namespace Spirel;

/// <summary>
/// The groups of one kind of level: the files of a folder under content/levels, whose names begin with their index. A
/// group is read when it is first asked for, or ahead of that by <see cref="ReadAhead"/>.
/// </summary>
public sealed class LevelGroups(string kind)
{
    private static readonly ConcurrentDictionary<string, Lazy<LevelGroupScriptableObject>> Loaded = [];
    private static bool isReadingAhead;

    private readonly string folder = Path.Combine(Folders.Content, "levels", kind);

    public IEnumerable<int> Indexes => Files.Keys.Order();

    private Dictionary<int, string> Files => field ??= Directory.GetFiles(folder, "*.json")
        .ToDictionary(path => int.Parse(Path.GetFileName(path).Split('-')[0], CultureInfo.InvariantCulture));

    public LevelGroupScriptableObject this[int index] => Read(Files[index]).Value;

    /// <summary>
    /// Starts reading every group of levels on another thread, so that building a level never waits for its file. A group
    /// still being read when it is asked for is waited for; one that cannot be read fails when it is asked for, as ever.
    /// </summary>
    public static void ReadAhead()
    {
        if (isReadingAhead)
        {
            return;
        }

        isReadingAhead = true;
        List<Lazy<LevelGroupScriptableObject>> groups;
        try
        {
            // What reading a group looks names up in is made here, on the game's own thread.
            ThemeLibrary.Load();
            _ = RingLibrary.Pools;
            _ = PickupTemplates.All;
            groups = [.. new[] { "normal", "boss", "bonus" }.SelectMany(kind => new LevelGroups(kind).Files.Values).Select(Read)];
        }
        catch (IOException)
        {
            // The content is read again where it is needed, and fails there.
            return;
        }

        Task.Run(() => groups.ForEach(static group =>
        {
            try
            {
                _ = group.Value;
            }
            catch (ContentException)
            {
                // Reported to whoever asks for the group.
            }
        }));
    }

    private static Lazy<LevelGroupScriptableObject> Read(string path) =>
        Loaded.GetOrAdd(path, static path => new Lazy<LevelGroupScriptableObject>(() => LevelFile.Read(path)));

    public bool Has(int index) => Files.ContainsKey(index);

    /// <summary>For groups that are numbered from 0 without holes: an index beyond either end is that end.</summary>
    public LevelGroupScriptableObject Clamped(int index) => this[Math.Clamp(index, 0, Files.Count - 1)];
}
