using System.Text.Json;

namespace Ludrix.Missions;

/// <summary>The catalogue in content/missions.json. A mission's level has its name in content/levels/missions.json.</summary>
public static class MissionLibrary
{
    private static MissionsDatas? shipped;

    /// <summary>Read when it is first asked for, so never while missions are switched off.</summary>
    public static MissionsDatas Shipped => shipped ??= ContentFile.Read("missions.json", json =>
    {
        // A mission's tower holds gems, which its level places by the id that the game's start gave them.
        List<LevelScriptableObject> levels = LevelFile.Read("levels/missions.json").levels;
        return new MissionsDatas
        {
            allMissions = json.Member("missions").Each(mission => Read(mission, levels)),
            debugMission = Read(json.Member("debug"), levels),
        };
    });

    private static Mission Read(JsonElement json, List<LevelScriptableObject> levels)
    {
        (string name, string reward) = (json.Member("name").Text, json.Member("reward").Text);
        ColorTheme? theme = json.Optional("theme") is { } themeName ? ThemeLibrary.Named(themeName.Text) : null;
        return new Mission
        {
            uniqueID = json.Member("id").GetInt32(),
            missionName = name,
            unlockedAtLevel = json.Member("unlockedAtLevel").GetInt32(),
            rewardType = Enum.TryParse(reward, out MissionRewardType type)
                ? type
                : throw new FormatException($"There is no reward \"{reward}\"."),
            rewardQuantity = json.Member("quantity").GetInt32(),
            levelScriptableObject = levels.Find(level => level.Name == name),
            levelEndPlatformTemplate = MissionTemplates.EndPlatform,
            missionColorTheme = theme,
            missionUIVisual = theme is null ? null : Picture(theme, json.Member("emblem").Text),
        };
    }

    /// <summary>The mission's tower in small, with its emblem over it.</summary>
    private static Sprite Picture(ColorTheme theme, string emblem) => new(theme.Name, 180, 180, s => s
        .Box(0, 0, 180, 180, 32, Ink.Vertical(0, 180, theme.bgColor.Main, theme.bgColor.Mid, theme.bgColor.Spec))
        .Box(70, 140, 40, 40, 0, theme.baseColor.Main)
        .Oval(90, 146, 72, 23, theme.platformColor.Main)
        .Oval(90, 136, 72, 23, theme.platformColor.Spec)
        .Path("M90 136 L160 130.6 A72 23 0 0 1 136 153.7 Z", theme.dangerColor.Mid)
        .At(40, 14, sign => sign
            .Rounded(emblem, Palette.Ink, 7)
            .Rounded(emblem, Ink.Vertical(10, 90, Color.White, theme.mcColor.Spec), 2)));
}
