/*
 * Carries the templates and asset paths that LevelGenerator is set up with; its finish template
 * becomes the last ring of each level built.
 */
namespace Spirel;

public sealed record LevelGeneratorSettings(Template finish, Template boost)
{
    /// <summary>The level maker's screen.</summary>
    public Template? UI { get; init; }

    public string levelPath { get; init; } = "Assets/LevelGenerationTest/Levels/";

    public string poolPath { get; init; } = "Assets/LevelGenerationTest/Pools/";

    public string levelGroupControllerPath { get; init; } = "Assets/LevelGenerationTest/LevelGroupController/";
}
