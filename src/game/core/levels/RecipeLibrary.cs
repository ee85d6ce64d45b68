/*
 * Reads the level maker's recipes, turning each JSON entry into a template; pools are looked up by
 * name through RingLibrary, and the other settings come from short number arrays.
 */
using System.Text.Json;

namespace Spirel;

/// <summary>The level maker's templates, in content/levels/recipes.json.</summary>
public static class RecipeLibrary
{
    public static List<LevelTemplateScriptableObject> Read() => ContentFile.Read("levels/recipes.json", json => json.Each(ReadRecipe));

    private static LevelTemplateScriptableObject ReadRecipe(JsonElement json)
    {
        // Numbers are told apart by position alone, and an array that is too short throws. Lengths
        // are a minimum and a maximum that the draw excludes, so 20 and 30 give 20 to 29. The
        // third number of "runs" sets both rewardAfter and minPlatformsBetweenRewards.
        int[] length = Numbers("length");
        int[] boosts = Numbers("boosts");
        int[] runs = Numbers("runs");
        int[] runLength = Numbers("runLength");
        return new LevelTemplateScriptableObject(json.Member("name").Text)
        {
            rules =
                [.. json.Member("pools").EnumerateObject().Select(rule => new Rule(RingLibrary.Named(rule.Name), rule.Value.GetInt32()))],
            YOffset = -Base.RingSpacing,
            minLevelLength = length[0],
            maxLevelLength = length[1],
            boostChances = boosts[0],
            maxBoostsPerLevel = boosts[1],
            minPlatformsBetweenBoosts = boosts[2],
            rewardChances = runs[0],
            maxRewardPerLevel = runs[1],
            minPlatformsBetweenRewards = runs[2],
            rewardAfter = runs[2],
            rewardMinLength = runLength[0],
            rewardMaxLength = runLength[1],
        };

        int[] Numbers(string name) => [.. json.Member(name).Each(number => number.GetInt32())];
    }
}
