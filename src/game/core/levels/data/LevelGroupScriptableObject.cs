namespace Spirel;

/// <summary>Levels in the order of play. After the last, the group starts again.</summary>
public sealed class LevelGroupScriptableObject(string name)
{
    public string folderName => name;

    public List<LevelScriptableObject> levels { get; } = [];

    public void AddLevel(LevelScriptableObject level) => levels.Add(level);

    public LevelScriptableObject GetLevelByIndex(int index) => levels[Maths.Repeat(index, levels.Count)];

    public int GetLevelsCount() => levels.Count;
}
