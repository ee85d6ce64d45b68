/*
 * Turns a level's number and progress into the look of one platform, and answers taps and
 * landings. VisualSetup prepares it for another level, while UpdateVisualStatus refreshes what
 * progress and selection change. On a tap, OnMouseUp calls Choose to write the level into
 * SceneLoader, has the view refresh its platforms, and then calls SetSelected for the camera move
 * and the feedback. The selected colour is derived from SceneLoader, not from isSelected.
 */
namespace Spirel;

/// <summary>One platform of the map's column. It shows one level at a time, and is set up again for each.</summary>
public sealed partial class SagaMapLevelObject : MapStop
{
    private const int IntroductionDone = 2;

    /// <summary>
    /// Kept from the last set-up, so that the punches match the colours that ResetStars gave the
    /// stars.
    /// </summary>
    private int lastStarCount;

    public required Text levelNumberText { get; init; }

    public required MeshRenderer meshRenderer { get; init; }

    public required Material lockedMat { get; init; }

    public required Material unlockedMat { get; init; }

    public required Material selectedMat { get; init; }

    public required SagaMapLevelObjectDumb bonusLevelPlatform { get; init; }

    public required SagaMapLevelObjectDumb bossLevelPlatform { get; init; }

    public required LevelPlatformSelectedFeedbacks levelPlatformSelectedFeedbacks { get; init; }

    public required SceneObject doneMark { get; init; }

    public required SceneObject starsParent { get; init; }

    public required SceneObject raceStartLineVisual { get; init; }

    public required SceneObject raceFinishLineVisual { get; init; }

    /// <summary>Shows one to three stars at random in place of the stored ones.</summary>
    [Inspected]
    public bool randomStarCountDebug { get; set; }

    public bool haveBonusLevel => bonusLevelPlatform.Object.Active;

    public bool haveBossLevel => bossLevelPlatform.Object.Active;

    public float currentDistanceFromCamera => Vector3.Distance(Object.Position, SagaMapCameraController.Current.Object.Position);

    /// <summary>
    /// The order matters. The later steps read levelObjectNumber; the side platforms must be on or
    /// off before UpdateVisualStatus asks for them; and stars and chest need the isUnlocked that it
    /// sets. The platform must already stand in its place, since its x decides the side for chest,
    /// decor and side platforms.
    /// </summary>
    public void VisualSetup(int levelNumber, bool unlocked, bool chestLevel, bool bonusLevel, bool bossLevel)
    {
        levelObjectNumber = levelNumber;
        levelNumberText.ShowNumber(levelNumber + 1);
        SetUpSidePlatform(bonusLevelPlatform, bonusLevel);
        SetUpSidePlatform(bossLevelPlatform, bossLevel);
        UpdateVisualStatus(unlocked, fromGameplay: false);
        SetUpDecor();
        SetUpStars();
        SetUpChest(chestLevel);
    }

    /// <summary>
    /// This also clears isSelected, so whoever wants the platform selected calls SetSelected
    /// afterwards, as OnMouseUp does.
    /// </summary>
    public void UpdateVisualStatus(bool unlocked, bool fromGameplay)
    {
        (isUnlocked, isSelected) = (unlocked, false);
        UpdateStatusMaterial();
        if (haveBonusLevel)
        {
            bonusLevelPlatform.UpdateVisualStatus(unlocked, fromGameplay);
        }

        if (haveBossLevel)
        {
            bossLevelPlatform.UpdateVisualStatus(unlocked, fromGameplay);
        }

        if (RemoteConfigsLoader.QZRRaceModeRemoteConfig.RaceMode)
        {
            UpdateRaceMarkers();
        }
    }

    public void UpdateStatusMaterial()
    {
        // While a side level is chosen, the loader's number is an index among those and names no platform.
        SceneLoader loader = SceneLoader.Current;
        bool isChosen = loader.currentSelectedLevel == levelObjectNumber && !loader.selectedBonusLevel && !loader.selectedBossLevel;
        if (isChosen)
        {
            // Platforms are reused for other levels, so the loader's reference is renewed whenever
            // the chosen level is found on one.
            loader.currentSelectedLevelObject = this;
        }

        // Being chosen outranks being locked: a chosen level gets the selected disc and no padlock
        // even if it is not unlocked.
        meshRenderer.Material = isChosen ? selectedMat : isUnlocked ? unlockedMat : lockedMat;
        starsParent.Active = isChosen || isUnlocked;
        padLock.Active = !starsParent.Active;
        // With a currentMaxLevel of 5, levels 0 to 4 carry the tick, except the chosen one.
        doneMark.Active = !isChosen && levelObjectNumber < _sagaMapView.currentMaxLevel;
    }

    public override void SetSelected(bool moveCamera)
    {
        if (moveCamera)
        {
            SagaMapCameraController.Current.AutoMoveToLevel(levelObjectNumber, this, manual: true);
        }

        levelPlatformSelectedFeedbacks.StartFeedbacks(lastStarCount);
        base.SetSelected(moveCamera);
    }

    /// <summary>The ball has landed while this platform is the selected one.</summary>
    public void BounceShake()
    {
        if (isUnlocked)
        {
            // The chest waits for the ball to land, not for the tap. Later landings find it taken
            // and do nothing more to it.
            OpenChestIfDue();
            levelNumberText.Object.PunchRotation(new Vector3(0, -2, 0), 0.3f);
        }
    }

    protected override void Choose(SceneLoader loader)
    {
        if (Settings.GetInt(SAGAMAP_INTRO_DONE) != IntroductionDone)
        {
            IntroductionManager.Instance?.UserSelectedALevel();
        }

        // This has to be written before the view refreshes, because UpdateStatusMaterial compares
        // it with the platform's number. A bonus level left selected would keep isChosen false.
        loader.currentSelectedLevel = levelObjectNumber;
        loader.UnSelectBonusLevel();
    }

    private void SetUpSidePlatform(SagaMapLevelObjectDumb side, bool isShown)
    {
        // Switched off first, so that a side platform from the previous level is not taken for one
        // of this level.
        side.Object.Active = false;
        if (isShown)
        {
            ShowVisualCorrectSide(side.Object);
            side.DumbVisualSetup(levelObjectNumber);
        }
    }

    private void SetUpStars()
    {
        // A locked level counts as 0 whatever is stored. Range(1, 4) yields 1 to 3.
        lastStarCount = !isUnlocked ? 0
            : randomStarCountDebug ? Rng.Range(1, 4)
            : Settings.GetInt(STARSYSTEM_PREFIX_LEVEL_STARCOUNT + levelObjectNumber);
        levelPlatformSelectedFeedbacks.ResetStars(lastStarCount);
    }

    private void UpdateRaceMarkers()
    {
        // During a race, or just after one, the flags stand on its stored start and end. At other
        // times the start flags mark where the next offer is expected, and there is no finish.
        raceStartLineVisual.Active =
            IsRaceOn ? levelObjectNumber == Settings.GetInt(RACE_START_LEVEL) : RaceOffers.ComesNextOn(levelObjectNumber);
        raceFinishLineVisual.Active = IsRaceOn && levelObjectNumber == Settings.GetInt(RACE_END_LEVEL);
    }
}
