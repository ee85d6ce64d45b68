namespace Spirel;

// The level maker's frame: its panel, its settings, and how a run of a generator becomes a saved group.
public sealed partial class LevelGenerator
{
    public const string NoTemplate = "Level Template is missing ! Please Assign a Template in LevelGenerator";

    private SceneObject? _levelGeneratorUI;
    private string _path = "";

    public IReadOnlyList<LevelTemplateScriptableObject> templatesComposition { get => field ??= RecipeLibrary.Read(); set; }

    public int templateIndex { get; set; }

    public string groupName { get; set; } = "New";

    /// <summary>The number of the next level made.</summary>
    public int fileNameStartAt { get; set; }

    public int numberOfLevels { get; set; } = 10;

    public int bonusLevelEvery { get; set; } = 5;

    public string _folderName { get; private set; } = "";

    public string _savePath { get; private set; } = "";

    /// <summary>What the last run came to: the file that it wrote, or what was wrong.</summary>
    public string Outcome { get; private set; } = "";

    public static string CreateFolder(string path, string folderName) => $"{path}/{folderName}/";

    public void SetGenerationPath() => _path = levelGeneratorSettings.levelPath.TrimEnd('/');

    /// <summary>The generators borrow the running tower, so the maker opens only over a level.</summary>
    public void OpenLevelMaker()
    {
        if (_levelGeneratorUI is null && levelGeneratorSettings.UI is { } panel)
        {
            useLevelMaker = true;
            SetGenerationPath();
            _levelGeneratorUI = panel.Spawn(Object);
            _levelGeneratorUI.Require<ILevelMakerPanel>().Init();
        }
    }

    public void CloseLevelMaker()
    {
        _levelGeneratorUI?.Destroy();
        (_levelGeneratorUI, useLevelMaker) = (null, false);
        GameManager.Instance?.ReloadScene();
    }

    /// <summary>Writes a group under the data folder, in the format of content/levels.</summary>
    public void Save(LevelGroupScriptableObject asset, string path, string fileName)
    {
        if (fileName.Contains("..") || fileName.IndexOfAny([.. Path.GetInvalidFileNameChars(), '\\', ':']) >= 0)
        {
            Refuse($"\"{fileName}\" cannot be the name of a file.");
            return;
        }

        try
        {
            string file = Path.Combine(Directory.CreateDirectory(Path.Combine(Folders.Data, path)).FullName, fileName + ".json");
            LevelFile.Write(file, asset);
            Log.Info(Outcome = $"Saved {path}{fileName}.json");
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Refuse($"The group cannot be saved: {failure.Message}");
        }
    }

    public LevelScriptableObject GenerateNewLevel(string name) => _level = new LevelScriptableObject(name);

    public void AddPlatform(int difficulty, int platformID, float angle, float offset) =>
        _level?.AddPlatform(new PlatformData(difficulty, platformID, angle, offset));

    public void AddBoost(Vector3 position, Quaternion rotation) => _level?.AddBoost(new BoostData(0, position, rotation));

    public void NextTemplate() => templateIndex = (templateIndex + 1) % Math.Max(1, templatesComposition.Count);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed('L') && Base.Instance is not null)
        {
            OpenLevelMaker();
        }
    }

    /// <summary>Runs a generator for each level, unless something that it needs is lacking. Null when it did not run.</summary>
    private LevelGroupScriptableObject? Generate(string prefix, string? lack, Action<LevelGroupScriptableObject, int> makeLevel)
    {
        if (lack is not null)
        {
            Refuse(lack);
            return null;
        }

        _folderName = prefix + groupName;
        _savePath = CreateFolder(_path, _folderName);
        var group = new LevelGroupScriptableObject(_folderName);
        for (int position = 0; position < numberOfLevels; position++, fileNameStartAt++)
        {
            makeLevel(group, position);
        }

        if (group.levels.Count > 0)
        {
            Save(group, _savePath, _folderName);
        }

        return group;
    }

    private string? LackOfRings(int least, params int[] pools) => pools.Where(pool => RingsIn(pool) < least)
        .Select(pool => $"Ring pool {pool} needs at least {least} template(s).").FirstOrDefault();

    private string? LackOfTemplates() => templatesComposition.Count == 0 ? NoTemplate : null;

    private int RingsIn(int pool) => _pools.ElementAtOrDefault(pool)?.platforms.Count ?? 0;

    private void Refuse(string reason) => Log.Error(Outcome = reason);
}
