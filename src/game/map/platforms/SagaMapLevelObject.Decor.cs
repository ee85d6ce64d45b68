/*
 * Picks and places the decor for the level that the platform now shows. SetUpDecor hides the
 * previous item first, because the platform is reused and _lastVisualItem is what remembers the
 * item on show. A manual item for the level takes precedence over the automatic choice among
 * visualParent's children. ShowVisualCorrectSide also places the chest and the side platforms.
 */
namespace Spirel;

// What stands around the platform.
public sealed partial class SagaMapLevelObject
{
    private const float DecorTurnPerLevel = 42;
    private const float QuarterTurn = 90;

    private SceneObject? _lastVisualItem;

    /// <summary>The two ring pieces under the platform.</summary>
    public required (SceneObject Upper, SceneObject Lower) spirelPlatforms { get; init; }

    public required PlatformScenery scenery { get; init; }

    /// <summary>Its children take turns as the automatic decor.</summary>
    public required SceneObject visualParent { get; init; }

    public int visualLevelOffset { get; init; } = 1;

    public LevelObjectItemData[] manualVisualItemIDPerLevel { get; init; } = [];

    public bool autoVisualItem { get; init; }

    public int itemLevelCountSeperator { get; init; } = 4;

    public bool randomizeRotation { get; init; } = true;

    private bool IsOnTheRight => Object.Position.X > 0;

    /// <summary>
    /// Without a zoning manager the comparison is with null, which is false, so the automatic decor
    /// stays.
    /// </summary>
    private static bool IsLeftToZones(int level) => RemoteConfigsLoader.QZRSagaMapZoningConfig.SagaMapZoning
        && level >= SagaMapZoningManager.Instance?.userZoningAppeaLevel;

    private void SetUpDecor()
    {
        _lastVisualItem?.Active = false;
        // With the default offset of 1 the lookup uses the number on the label: platform 7 looks
        // up 8.
        _lastVisualItem = ShowDecorItem(levelObjectNumber + visualLevelOffset);
        scenery.Show(levelObjectNumber, IsOnTheRight);
        RandomizeSpirelPlatformsRot();
    }

    private SceneObject? ShowDecorItem(int level)
    {
        if (Array.Find(manualVisualItemIDPerLevel, item => item.levelNumber == level) is { } manual)
        {
            manual.item.LocalPosition = manual.itemRelativePosition;
            manual.item.Active = true;
            return manual.item;
        }

        if (!autoVisualItem || level <= 0 || level % itemLevelCountSeperator != 0 || IsLeftToZones(level))
        {
            return null;
        }

        // With a separator of 4 and five children, level 8 takes child 2 and level 24 takes child
        // 6 % 5 = 1.
        SceneObject decor = visualParent.Children[level / itemLevelCountSeperator % visualParent.Children.Count];
        if (randomizeRotation)
        {
            // Derived from the level, not drawn at random, so a level looks the same whenever it
            // returns: level 7 gives 294 degrees.
            decor.LocalAngles = new Vector3(0, levelObjectNumber * DecorTurnPerLevel, 0);
        }

        ShowVisualCorrectSide(decor);
        return decor;
    }

    private void RandomizeSpirelPlatformsRot()
    {
        float upper = Rng.Range(0, 4) * QuarterTurn;
        spirelPlatforms.Upper.LocalAngles = new Vector3(0, upper, 0);
        // Range leaves out its upper bound, so the lower ring is 90 or 180 degrees from the upper
        // one and their gaps never line up.
        spirelPlatforms.Lower.LocalAngles = new Vector3(0, upper + Rng.Range(1, 3) * QuarterTurn, 0);
    }

    /// <summary>Shows something on the side that faces the middle of the column.</summary>
    private void ShowVisualCorrectSide(SceneObject side, bool correctAlignment = false)
    {
        if (correctAlignment && IsOnTheRight)
        {
            side.LocalAngles = FacingRight;
        }

        // CopySign replaces the sign and keeps the distance, so a second call does not flip the
        // object back: 3.15 becomes -3.15 on the right and stays there.
        side.LocalPosition = side.LocalPosition with { X = MathF.CopySign(side.LocalPosition.X, IsOnTheRight ? -1 : 1) };
        side.Active = true;
    }
}
