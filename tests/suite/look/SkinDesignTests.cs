/*
 * Spawns the skins' models to measure their size and rasterise their art, and checks that a
 * level's material can be put on the plain ball and taken off again.
 */
using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Spirel.Tests;

public sealed class SkinDesignTests : EngineTest
{
    [Fact]
    public void EverySkinHasItsOwnNameABallsSizeAndArtThatDraws()
    {
        // Counting distinct names catches a duplicate and a missing skin alike, since either makes
        // the count fall short of five full sets.
        Assert.Equal(5 * SkinDesigns.PerSet, SkinDesigns.All.DistinctBy(skin => skin.Name).Count());
        Assert.All(SkinDesigns.All, skin =>
        {
            SceneObject model = skin.Model.Spawn();
            Bounds bounds = model.CalculateBounds()!.Value;
            // The far side, Max.Z, is left out, so a skin may reach further there than 0.75.
            Assert.All([bounds.Max.X, bounds.Max.Y, -bounds.Min.X, -bounds.Min.Y, -bounds.Min.Z], reach =>
                Assert.InRange(reach, 0.48f, 0.75f));
            Assert.All(
                model.GetAllInChildren<MeshRenderer>().Select(part => part.Material.Texture).OfType<Sprite>().Append(skin.Splash),
                art => Assert.Contains(art.Rasterise(32, 32), channel => channel > 0));
        });
    }

    [Fact]
    public void ThePlainBallTakesALevelsMaterialAndGivesItBack()
    {
        SceneObject ball = SkinDesigns.All[0].Model.Spawn();
        // A copy looks the same but is another object, so the identity checks can tell which
        // material is worn.
        MeshRenderer body = ball.GetInChildren<MeshRenderer>()!;
        (Material own, Material level) = (body.Material, body.Material.Copy());
        ball.Require<SkinVisual>().SetGameMaterial(level);
        Assert.Same(level, body.Material);
        ball.Require<SkinVisual>().SetBaseMaterial();
        Assert.Same(own, body.Material);
    }
}
