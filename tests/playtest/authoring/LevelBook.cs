namespace Spirel.Playtest;

/// <summary>
/// Makes the bulk of the shipped levels with the level maker's generators. The seeds are fixed, so running it again
/// changes nothing until a recipe, a ring pool or this plan does. The first twenty levels of the main group are shaped by
/// hand, and are left as they are.
/// </summary>
public static class LevelBook
{
    private const int HandMade = 20;
    private const int MainLevels = 120;

    /// <summary>A wave rises for four levels and ends in a breather.</summary>
    private static readonly int[] Wave = [0, 1, 1, 2, -9];

    /// <summary>The level number at which each special ring is met, alone. The hand-made levels keep to this too.</summary>
    public static IReadOnlyList<(int Level, string Pool)> Introductions { get; } =
    [
        (4, "glass"), (6, "cracked"), (9, "magnet"), (12, "lever"), (15, "group"),
        (18, "moving"), (22, "shutter"), (26, "button"), (31, "flipping"), (36, "iris"),
    ];

    private static LevelGenerator Maker => LevelGenerator.Current;

    public static Report Write(Driver driver, string folder)
    {
        driver.Launch();
        new Pilot(driver).ReachLevel();
        Maker.SetGenerationPath();
        List<LevelTemplateScriptableObject> recipes = RecipeLibrary.Read();
        IEnumerable<LevelScriptableObject> handMade = LevelManager.Current.levelGroupScriptableObjects[8].levels.Take(HandMade);
        int levels =
            Save("normal/08-main", 8, () => [.. handMade, .. Numbers(HandMade + 1, MainLevels).Select(n => OnMainRoad(recipes, n))])
                + Save(
                    "normal/09-orchard", 9, () => [.. Numbers(1, 4).Select(n => Thematic(FromRecipe(recipes[0], $"Orchard {n}", []), n))])
                + Save("normal/10-harvest", 10, () => Harvest(recipes))
                + Save("normal/11-workshop", 11, () => [.. Numbers(1, 12).Select(n => Showcase(recipes[1], $"Workshop {n}", n, 2))])
                + Save("normal/15-gauntlet", 15, () => [.. Numbers(1, 12).Select(n => Showcase(recipes[3], $"Gauntlet {n}", n, 4))])
                + Save("boss/0-bosses", 100, () => Run(Maker.GenerateBossLevels, 10).ConvertAll(level => Furnishing.WithShields(level)))
                + Save("bonus/0-slides", 200, () => Run(Maker.GenerateASMRLevels, 10));
        return new Report { ["levels"] = levels };

        int Save(string name, int seed, Func<List<LevelScriptableObject>> make)
        {
            Rng.Seed(seed);
            var group = new LevelGroupScriptableObject(name);
            group.levels.AddRange(make());
            string file = Path.Combine(folder, name + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            LevelFile.Write(file, group);
            return group.levels.Count;
        }
    }

    private static IEnumerable<int> Numbers(int first, int last) => Enumerable.Range(first, last - first + 1);

    private static LevelScriptableObject OnMainRoad(List<LevelTemplateScriptableObject> recipes, int number)
    {
        string name = $"Level {number}";
        if (Introductions.FirstOrDefault(first => first.Level == number).Pool is { } pool)
        {
            return FromRecipe(recipes[0], name, [pool], every: 4);
        }

        string[] known = [.. Introductions.Where(first => first.Level < number).Select(first => first.Pool)];
        int tide = number switch { < 35 => 0, < 70 => 1, _ => 2 };
        int hardness = Math.Clamp(tide + Wave[(number - 1) % Wave.Length], 0, recipes.Count - 1);
        return FromRecipe(recipes[hardness], name, [.. Numbers(0, tide + 1).Select(_ => known[Rng.Range(0, known.Length)])]);
    }

    /// <summary>Thick with special rings, of a few kinds in turn.</summary>
    private static LevelScriptableObject Showcase(LevelTemplateScriptableObject recipe, string name, int number, int kinds) =>
        FromRecipe(recipe, name, [.. Numbers(1, kinds).Select(k => Introductions[(number + k * 3) % Introductions.Count].Pool)], every: 3);

    /// <summary>Long falls in fruit colours, turn about with levels of the procedural kind.</summary>
    private static List<LevelScriptableObject> Harvest(List<LevelTemplateScriptableObject> recipes)
    {
        Maker.templatesComposition = [recipes[1]];
        return [.. Run(Maker.GenerateLegacyLevels, 24).Select(
            (level, i) => Furnishing.Furnish(level.isBonus ? Thematic(level, i / 2) : level, level.Name))];
    }

    private static LevelScriptableObject Thematic(LevelScriptableObject level, int index)
    {
        IReadOnlyList<ColorTheme> themes = ThemeLibrary.Of("thematic");
        (level.isBonus, level.customColorTheme) = (true, themes[index % themes.Count]);
        return level;
    }

    private static LevelScriptableObject FromRecipe(LevelTemplateScriptableObject recipe, string name, string[] specials, int every = 6)
    {
        Maker.templatesComposition = [recipe];
        LevelScriptableObject level = Run(Maker.GenerateLevelsFromTemplate, 1)[0];
        Furnishing.AddSpecials(level, specials, every);
        return Furnishing.Furnish(level, name);
    }

    private static List<LevelScriptableObject> Run(Func<LevelGroupScriptableObject?> generate, int count)
    {
        (Maker.groupName, Maker.fileNameStartAt, Maker.numberOfLevels) = ("", 0, count);
        return generate()?.levels ?? throw new StuckException(Maker.Outcome);
    }
}
