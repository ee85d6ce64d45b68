namespace Spirel;

// What is chosen on the map, and the way from there into a level.
public sealed partial class SceneLoader
{
    public SceneObject? tutoPlayHand { get; init; }

    public required SceneObject playWithRVButton { get; init; }

    public required SceneObject playIconSmallerNavBar { get; init; }

    public required SceneObject playWithRVIconSmallerNavBar { get; init; }

    /// <summary>A level that is played from the map opens without its own menu buttons.</summary>
    public bool skipLegacyMenu { get; init; }

    public bool shouldSkipLegacyMainMenu { get; set; }

    /// <summary>Like the four that follow, a request that the next gameplay scene takes up once.</summary>
    public bool shouldAutoOpenShop { get; set; }

    public bool shouldAutoOpenSettings { get; set; }

    public bool shouldAutoOpenChallengesTab { get; set; }

    public bool rvOnGameplayScene { get; set; }

    public bool chestOnGamePlayScene { get; set; }

    /// <summary>Counted from 0.</summary>
    public int currentSelectedLevel { get; set; }

    public SagaMapLevelObject? currentSelectedLevelObject { get; set; }

    public bool selectedBonusLevel { get; set; }

    public bool selectedBossLevel { get; set; }

    public void SelectedBonusLevel() => (selectedBonusLevel, selectedBossLevel) = (true, false);

    public void SelectedBossLevel() => (selectedBonusLevel, selectedBossLevel) = (false, true);

    public void UnSelectBonusLevel()
    {
        (selectedBonusLevel, selectedBossLevel) = (false, false);
        NavBarManager.Instance?.HideRVIcon();
        ShowPlainPlayButton();
    }

    public void PlayWithRVClicked() => LoadSelectedLevel();

    public void LoadSelectedLevel()
    {
        tutoPlayHand?.Active = false;
        ShowPlainPlayButton();
        if (gameplayLoadingInProgress)
        {
            return;
        }

        SettleSelection();
        HapticController.Instance?.DoHapticMedium();
        SagaMapSoundManager.Instance?.PlaySoundEffect(SagaMapSoundManager.SagaMapSoundEffectType.Play);
        ReportPlay();
        LoadGameScene(currentSelectedLevel, skipLegacyMenu);
    }

    public void LoadGameScene(int levelIndex, bool skippingLegacyMenu)
    {
        if (gameplayLoadingInProgress)
        {
            return;
        }

        (gameplayLoadingInProgress, isReturning) = (true, false);
        Settings.SetInt(SPIREL_CURRENT_LEVEL, levelIndex);
        shouldSkipLegacyMainMenu = skippingLegacyMenu;
        sagaMapHided?.Invoke();

        NavBarManager? bar = NavBarManager.Instance;
        bar?.FadeToPlayStart();
        bool staysClear = bar is { useLateralAnimation: true } or { skipDefaultTransition: true };
        fadeOut.FadeTo(staysClear ? 0 : 1).OnComplete(() =>
        {
            ReplaceGameplayScene();
            gameplayInProgress = true;
            sagaMapParent.Active = false;
        });
    }

    private void ShowPlainPlayButton() =>
        (playWithRVButton.Active, playIconSmallerNavBar.Active, playWithRVIconSmallerNavBar.Active) = (false, true, false);

    /// <summary>Tells the gameplay scene which kind of level to build. A visit to a menu is always made at the highest one.</summary>
    private void SettleSelection()
    {
        bool isVisit = shouldAutoOpenShop || shouldAutoOpenSettings || chestOnGamePlayScene;

        // A side level's selection is its place among its kind, not a level of the main road, which it must not overwrite.
        bool isSideLevel = selectedBonusLevel || selectedBossLevel;
        Settings.SetFlag(EXOTIC_BONUS_LEVELS, selectedBonusLevel && !isVisit);
        Settings.SetFlag(EXOTIC_BOSS_LEVELS, selectedBossLevel && !isVisit);
        if (Settings.GetFlag(MISSION))
        {
            Settings.DeleteKey(MISSION);
        }

        UnSelectBonusLevel();
        if (isVisit || isSideLevel)
        {
            currentSelectedLevel = Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL);
        }
    }

    private void ReportPlay()
    {
        SpirelAnalyticsManager analytics = SpirelAnalyticsManager.Current;
        analytics.AddNewEvent("SagaMapLevelNumber", currentSelectedLevel + 1);
        analytics.AddNewEvent("SagaMapProgress", Settings.GetInt(SPIREL_CURRENT_LEVEL) + 1);
        analytics.SendCustomEvent("SagaMapPlayClick");
    }

    private void ReplaceGameplayScene()
    {
        if (!isStartingOver)
        {
            UnloadGameplayScene();
            Scenes.LoadAdditive(gamePlayScene.SceneName);
        }
    }

    private void UnloadGameplayScene()
    {
        foreach (Scene scene in Scenes.Loaded.Where(gamePlayScene.Is).ToList())
        {
            Scenes.Unload(scene);
        }
    }
}
