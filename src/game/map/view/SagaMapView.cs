namespace Spirel;

/// <summary>The column of levels on the map, and which of them is chosen. Levels count from 0.</summary>
public sealed partial class SagaMapView : Component
{
    private const float SweetSpotDistance = 1.25f;
    private const float FarthestSweetSpot = 500;

    private static readonly Vector3 ArrowPulse = new(-0.05f, 0.06f, 0);

    /// <summary>The platform of the highest level or of the one chosen last, while it is in the column.</summary>
    private MapStop? _maxLevelObject;

    /// <summary>The pool of platforms, from the smallest z up.</summary>
    public required List<SagaMapLevelObject> allLevelObject { get; init; }

    public required MapWater waterMat { get; init; }

    public required SceneObject playButton { get; init; }

    public required SceneObject goToMaxLevelButtonDown { get; init; }

    public required SceneObject goToMaxLevelButtonUp { get; init; }

    public required SagaMapPlayerAvatar sagaMapPlayerAvatar { get; init; }

    /// <summary>How many levels below and above the highest unlocked one the column may reach.</summary>
    public Vector2 relativeLevelRange { get; init; } = new(-5, 10);

    /// <summary>Lets <see cref="debugMaxLevel"/> stand in for the highest unlocked level.</summary>
    [Inspected]
    public bool useDebugMaxLevel { get; set; }

    [Inspected]
    public int debugMaxLevel { get; set; } = 42;

    /// <summary>Whether level numbers fall as z rises.</summary>
    public bool reverseLevelCount { get; set; }

    public bool autoSelectBonusLevelOnUnlock { get; init; } = true;

    public int currentMaxLevel { get; private set; }

    public SagaMapLevelObject? currentLevelObjectInSweetSpot { get; private set; }

    /// <summary>The change of level from one platform to the next along z.</summary>
    public int LevelStep => reverseLevelCount ? -1 : 1;

    private static SagaMapCameraController MapCamera => SagaMapCameraController.Current;

    /// <summary>Reads the highest unlocked level again and, unless the map is just starting, goes there.</summary>
    public void UpdateCurrentMax(bool startup)
    {
        currentMaxLevel = useDebugMaxLevel ? debugMaxLevel : Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL);
        SceneLoader.Current.currentSelectedLevel = currentMaxLevel;
        waterMat.LevelNumber = currentMaxLevel;
        currentLevelRange =
            ((int)(currentMaxLevel - MathF.Abs(relativeLevelRange.X)), (int)(currentMaxLevel + MathF.Abs(relativeLevelRange.Y)));
        if (!startup)
        {
            MapCamera.ForgetLock();
            StartAutoMoveToMaxLevel();
            RefreshLevelObjects(fromGameplay: true);
            WaitForChest();
        }
    }

    /// <summary>What the two arrows do.</summary>
    public void GoToMaxLevel()
    {
        SceneLoader.Current.currentSelectedLevel = currentMaxLevel;
        StartAutoMoveToMaxLevel();
        RefreshLevelObjects(fromGameplay: false);
    }

    public void RefreshLevelObjects(bool fromGameplay)
    {
        foreach (SagaMapLevelObject platform in allLevelObject)
        {
            platform.UpdateVisualStatus(currentMaxLevel >= platform.levelObjectNumber, fromGameplay);
        }
    }

    public void LevelObjectSelected(MapStop platform)
    {
        _maxLevelObject = platform;
        sagaMapPlayerAvatar.MoveToNewSelected(platform);
        ShowPlayButton();
    }

    public void OnAutoMoveOver()
    {
        if (sagaMapPlayerAvatar.targetedLevelObject != _maxLevelObject && !MapCamera.autoMoveIsManual
            && FindIfMaxLevelAlreadySpawned() is { } highest)
        {
            highest.UpdateStatusMaterial();
            sagaMapPlayerAvatar.MoveToNewSelected(highest);
        }
    }

    /// <summary>Where a level's platform stands, or (0, 0, −1) when it is not in the column.</summary>
    public Vector3 GetLevelNumberPosition(int levelNumber) => PlatformOf(levelNumber)?.Object.Position ?? -Vector3.UnitZ;

    public SagaMapLevelObject? PlatformOf(int level) => allLevelObject.Find(platform => platform.levelObjectNumber == level);

    public void CheckAllForSweetSpot()
    {
        float best = FarthestSweetSpot - SweetSpotDistance;
        currentLevelObjectInSweetSpot = null;
        foreach (SagaMapLevelObject platform in allLevelObject)
        {
            float miss = MathF.Abs(SweetSpotDistance - platform.currentDistanceFromCamera);
            if (miss <= best)
            {
                (best, currentLevelObjectInSweetSpot) = (miss, platform);
            }
        }
    }

    protected override void OnStart()
    {
        SetupLevelObjects();
        playButton.Active = false;
        MoveLevelObjectsOutOfViewRange();
    }

    protected override void OnUpdate()
    {
        ReopenWayIfChestIsGone();
        CheckAllForSweetSpot();
        if ((SagaMapTouchManager.Current.touchMoved || MapCamera.autoMove) && !SceneLoader.Current.gameplayInProgress)
        {
            MoveLevelObjectsOutOfViewRange();
        }
    }

    private void StartAutoMoveToMaxLevel()
    {
        SceneLoader.Current.UnSelectBonusLevel();
        if (currentLevelObjectInSweetSpot is { } nearest && nearest.levelObjectNumber == currentMaxLevel)
        {
            _maxLevelObject = nearest;
            sagaMapPlayerAvatar.MoveToNewSelected(nearest);
            ShowPlayButton();
        }
        else
        {
            SceneLoader.Current.currentSelectedLevel = currentMaxLevel;
            MapCamera.AutoMoveToLevel(currentMaxLevel, FindIfMaxLevelAlreadySpawned(), manual: false);
        }
    }

    private SagaMapLevelObject? FindIfMaxLevelAlreadySpawned()
    {
        SagaMapLevelObject? highest = PlatformOf(currentMaxLevel);
        _maxLevelObject = highest ?? _maxLevelObject;
        return highest;
    }

    private void UpdateButtons()
    {
        int selected = SceneLoader.Current.currentSelectedLevel;
        if (_maxLevelObject is null && currentLevelObjectInSweetSpot is { } nearest && nearest.levelObjectNumber != selected)
        {
            bool isPastHighest = (nearest.levelObjectNumber - currentMaxLevel) * LevelStep > 0;
            ShowArrow(isPastHighest ? goToMaxLevelButtonDown : goToMaxLevelButtonUp);
        }
        else if (_maxLevelObject is null || _maxLevelObject.levelObjectNumber == selected)
        {
            ShowPlayButton();
        }
    }

    private void ShowArrow(SceneObject arrow)
    {
        playButton.Active = false;
        if (!arrow.Active)
        {
            HideArrows();
            arrow.Active = true;
            arrow.ScaleBy(ArrowPulse, 0.5f).Eased(Easing.OutBack).Looped(kind: LoopKind.BackAndForth);
        }
    }

    private void ShowPlayButton()
    {
        playButton.Active = true;
        HideArrows();
        WaitForChest();
    }

    /// <summary>Only a chest that the ball is about to land beside may bar the way: any other would never open.</summary>
    private void WaitForChest()
    {
        if (SceneLoader.Current.IsOnMap && _maxLevelObject is SagaMapLevelObject { IsChestRoadDue: true })
        {
            ChestRoadManager.Current.SetPlayButtonVisibility(false);
            NavBarManager.Instance?.HideNavBar();
        }
    }

    /// <summary>The awaited chest's platform may have been scrolled out of the column before the ball reached it.</summary>
    private void ReopenWayIfChestIsGone()
    {
        if (ChestRoadManager.Current.clickBlocker.Active && SceneLoader.Current.IsOnMap
            && _maxLevelObject is not (SagaMapLevelObject { IsChestRoadDue: true } or SagaMapLevelObject { IsChestOpening: true }))
        {
            ChestRoadManager.Current.SetPlayButtonVisibility(true);
            NavBarManager.Instance?.ShowNavBar();
        }
    }

    private void HideArrows()
    {
        foreach (SceneObject arrow in (ReadOnlySpan<SceneObject>)[goToMaxLevelButtonDown, goToMaxLevelButtonUp])
        {
            if (arrow.Active)
            {
                arrow.KillTweens();
                arrow.LocalScale = Vector3.One;
                arrow.Active = false;
            }
        }
    }
}
