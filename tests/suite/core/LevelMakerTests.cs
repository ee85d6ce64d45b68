/*
 * Drives the level generator through the developer panel and by direct calls, to check that a
 * generated group can be read back from disk and that a refused request ends as a logged error.
 */
namespace Spirel.Tests;

public sealed class LevelMakerTests : TowerTest
{
    private static LevelGenerator Maker => LevelGenerator.Current;

    [Fact]
    public void ThePanelSavesAGroupThatLoadsLikeAShippedOne()
    {
        Driver.Options = Driver.Options with { Dev = true };
        Enter();
        Driver.Type("l");
        Driver.Tap("Boss");
        string file = Assert.Single(Directory.GetFiles(Folder["levels"], "*.json", SearchOption.AllDirectories));
        Assert.Equal(Maker.numberOfLevels, LevelFile.Read(file).levels.Count);
    }

    [Fact]
    public void WhatCannotBeMadeOrSavedIsAMessage()
    {
        Enter();
        Maker.SetGenerationPath();
        Maker.groupName = "../../escaped";
        Maker.GenerateASMRLevels();
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Folder.Path)!, "*escaped*"));
        Assert.False(Directory.Exists(Folder["levels"]));

        Maker.groupName = "Thin";
        Maker.templatesComposition = [];
        Assert.Null(Maker.GenerateLevelsFromTemplate());
        // Only two pools remain after this, too few for a boss level. With the escaping group name
        // and the empty composition, that makes the three errors counted below.
        Maker._pools.RemoveRange(2, Maker._pools.Count - 2);
        Assert.Null(Maker.GenerateBossLevels());
        Assert.Equal(3, Driver.Errors.Count);
        Driver.Errors.Clear();
    }
}
