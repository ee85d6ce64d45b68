namespace Spirel;

/// <summary>
/// Moves the player between the map and the levels. The map's scene stays loaded as long as the game runs, and each
/// attempt at a level is one load of the gameplay scene on top of it.
/// </summary>
public sealed partial class SceneLoader : SingletonMB<SceneLoader>
{
    private const int FullStars = 3;
    private const int HighestLevel = 50_000;

    /// <summary>This scene is on its way out, so a level loaded now would be left without it.</summary>
    private bool isStartingOver;

    /// <summary>The map is back on screen after a level.</summary>
    public event Action? sagaMapShowed;

    /// <summary>A level has begun to load.</summary>
    public event Action? sagaMapHided;

    public SceneReference sagaMapScene { get; } = new(SceneNames.Map);

    public SceneReference gamePlayScene { get; } = new(SceneNames.Gameplay);

    public SceneReference preloadScene { get; } = new(SceneNames.Boot);

    public SceneReference navBarScene { get; } = new(SceneNames.NavBar);

    /// <summary>All that the map draws and takes input with. It is switched off while a level is played.</summary>
    public required SceneObject sagaMapParent { get; init; }

    public required ScreenFade fadeOut { get; init; }

    public required SagaMapView sagaMapView { get; init; }

    public required Element playSmallerNavBarButton { get; init; }

    /// <summary>How far the play button moves when the bar shares the screen with it.</summary>
    public float playButtonBottomModifier { get; init; } = -225;

    /// <summary>The gameplay scene is on screen, or the map has not yet faded in again.</summary>
    public bool gameplayInProgress { get; private set; }

    /// <summary>From the request for a level until its scene's first frame.</summary>
    public bool gameplayLoadingInProgress { get; set; }

    public bool IsOnMap => !gameplayInProgress && !gameplayLoadingInProgress;

    public bool IsSagaMapAppearLevelPassed() => true;

    public void ReloadSagaMap(bool shouldBlockSkipOnStart)
    {
        Settings.SetFlag(SAGAMAP_SKIP_NEXT_AUTOSTART, shouldBlockSkipOnStart);
        StartOverIn(sagaMapScene);
    }

    public void ReloadGame(string reason)
    {
        Log.Info(nameof(SceneLoader), $"Reloading Game => {reason}", Object);
        StartOverIn(preloadScene);
    }

    protected override void OnCreate() => Runtime.TargetFrameRate = Time.FramesPerSecond;

    protected override void OnStart()
    {
        fadeOut.FadeTo(0);
        int level = SoundLevel(SPIREL_CURRENT_LEVEL);
        if (SoundLevel(SPIREL_CURRENT_MAX_LEVEL) < level)
        {
            ConvertOldUser(level);
        }

        if (NavBarManager.IsOn)
        {
            Log.Info(nameof(SceneLoader), "Adding NavBar from SceneLoader", Object);
            Scenes.LoadAdditive(navBarScene.SceneName);
            playSmallerNavBarButton.AnchoredPosition += Vector2.UnitY * playButtonBottomModifier;
        }

        Scenes.ActiveChanged += CheckShouldShowSagaMap;
        if (!SagaMapMainMenuManager.IsMainMenu && Scenes.Find<PemmickBehaviour>() is not null)
        {
            AutoStart();
        }
    }

    protected override void OnDestroySpecific() => Scenes.ActiveChanged -= CheckShouldShowSagaMap;

    /// <summary>Brings a saved level that no play could have led to back within reach.</summary>
    private static int SoundLevel(string key)
    {
        int level = Math.Clamp(Settings.GetInt(key), 0, HighestLevel);
        if (level != Settings.GetInt(key))
        {
            Settings.SetInt(key, level);
        }

        return level;
    }

    /// <summary>Progress that was made without the map counts on it as fully earned.</summary>
    private void ConvertOldUser(int level)
    {
        Log.Info(nameof(SceneLoader), $"Converting Old User to Saga Map level => {level}", Object);
        Settings.SetInt(SPIREL_CURRENT_MAX_LEVEL, level);
        Settings.SetInt(SPIREL_CURRENT_MAX_OPENNED_CHEST, level);
        for (int passed = 0; passed < level; passed++)
        {
            Settings.SetInt(STARSYSTEM_PREFIX_LEVEL_STARCOUNT + passed, FullStars);
        }
    }

    private void AutoStart()
    {
        if (Settings.GetFlag(SAGAMAP_SKIP_NEXT_AUTOSTART))
        {
            Settings.SetFlag(SAGAMAP_SKIP_NEXT_AUTOSTART, false);
            return;
        }

        fadeOut.Amount = 1;
        LoadGameScene(Settings.GetInt(SPIREL_CURRENT_MAX_LEVEL), skippingLegacyMenu: false);
    }

    private void StartOverIn(SceneReference scene)
    {
        Scenes.ActiveChanged -= CheckShouldShowSagaMap;
        isStartingOver = true;
        Scenes.Load(scene.SceneName);
    }
}
