namespace Spirel;

// A few platforms show every level: one that leaves the view at one end is renumbered and put at the other.
public sealed partial class SagaMapView
{
    /// <summary>Up to this level, a reversed column opens with a glide.</summary>
    private const int LastReverseGlideLevel = 5;

    private const int ReverseGlidePlatforms = 7;

    private (int Lowest, int Highest) currentLevelRange = (-1, -1);

    /// <summary>The platform that was recycled last.</summary>
    private SagaMapLevelObject? _tmpLevelObject;

    public required float zLevelObjectSpacing { get; init; }

    public int levelCountBetweenChest { get; init; } = 5;

    private int? lastSet => _tmpLevelObject?.levelObjectNumber;

    public void ForceLevelGoDownForReverseStart()
    {
        for (int level = currentMaxLevel; level < ReverseGlidePlatforms; level++)
        {
            Recycle(goingUp: false);
        }
    }

    private void SetupLevelObjects()
    {
        UpdateCurrentMax(startup: true);
        for (int i = 0; i < allLevelObject.Count; i++)
        {
            // Odd levels stand on the same side whichever level the column starts with.
            SagaMapLevelObject platform = allLevelObject[i];
            platform.Object.LocalPosition *= new Vector3(int.IsOddInteger(currentMaxLevel) ? -1 : 1, 1, 1);
            int level = currentMaxLevel + i * LevelStep;
            if (level >= 0)
            {
                UpdateLevelObject(platform, level, updatePosition: false, goingUp: false);
            }
        }

        currentLevelObjectInSweetSpot = SceneLoader.Current.currentSelectedLevelObject;
        StartAutoMoveToMaxLevel();
        if (reverseLevelCount && currentMaxLevel <= LastReverseGlideLevel)
        {
            MapCamera.CustomMoveReverseStart();
            ForceLevelGoDownForReverseStart();
        }

        SagaMapZoningManager.Instance?.InitZoning();
    }

    /// <summary>With updatePosition, the platform is put past the end of the column that it goes to.</summary>
    private void UpdateLevelObject(SagaMapLevelObject platform, int level, bool updatePosition, bool goingUp)
    {
        if (level == currentMaxLevel)
        {
            _maxLevelObject = platform;
        }
        else if (platform == _maxLevelObject || (platform.levelObjectNumber == currentMaxLevel && currentMaxLevel != 0))
        {
            _maxLevelObject = null;
        }

        ExoticSlots slots = ExoticSlots.Current;
        platform.VisualSetup(
            level,
            unlocked: level <= currentMaxLevel,
            chestLevel: HasChest(level),
            bonusLevel: slots.IsExoticGlobalSeparation(level, LevelType.ASRM),
            bossLevel: slots.IsExoticGlobalSeparation(level, LevelType.BOSS));
        if (updatePosition)
        {
            float z = goingUp
                ? allLevelObject[^1].Object.Position.Z + zLevelObjectSpacing
                : allLevelObject[0].Object.Position.Z - zLevelObjectSpacing;
            platform.Object.Position = platform.Object.Position with { Z = z };
        }
    }

    private bool HasChest(int level)
    {
        int count = RemoteConfigsLoader.QZRChestRoadImprovementsConfig.Enabled ? level + 1 : level;
        return levelCountBetweenChest > 0 && count > 0 && count % levelCountBetweenChest == 0;
    }

    /// <summary>Moves one platform at most, so that a drag costs no more than one set-up a frame.</summary>
    private void MoveLevelObjectsOutOfViewRange()
    {
        float cameraZ = MapCamera.Object.Position.Z;
        if (allLevelObject[0].Object.Position.Z < cameraZ - MathF.Abs(MapCamera.viewRange.X))
        {
            MapCamera.lockDown = false;
            RecycleOrLock(goingUp: true);
        }
        else if (allLevelObject[^1].Object.Position.Z > cameraZ + MathF.Abs(MapCamera.viewRange.Y))
        {
            MapCamera.lockUp = false;
            RecycleOrLock(goingUp: false);
        }

        if (lastSet == currentMaxLevel && MapCamera is { autoMove: true, autoMoveIsManual: false })
        {
            MapCamera.targetLevelObject = _tmpLevelObject;
        }

        UpdateButtons();
    }

    private int LevelBeyondEnd(bool goingUp) =>
        goingUp ? allLevelObject[^1].levelObjectNumber + LevelStep : allLevelObject[0].levelObjectNumber - LevelStep;

    private void RecycleOrLock(bool goingUp)
    {
        // After a win the column may lie partly outside the range, so only the bound that it moves towards counts.
        int level = LevelBeyondEnd(goingUp);
        bool isInRange = goingUp != reverseLevelCount ? level <= currentLevelRange.Highest : level >= Math.Max(0, currentLevelRange.Lowest);
        if (isInRange)
        {
            Recycle(goingUp);
        }
        else
        {
            MapCamera.SetCameraLock(down: !goingUp);
        }
    }

    private void Recycle(bool goingUp)
    {
        SagaMapLevelObject platform = goingUp ? allLevelObject[0] : allLevelObject[^1];
        UpdateLevelObject(platform, LevelBeyondEnd(goingUp), updatePosition: true, goingUp);
        allLevelObject.Remove(platform);
        allLevelObject.Insert(goingUp ? allLevelObject.Count : 0, platform);
        _tmpLevelObject = platform;
    }
}
