namespace Spirel;

/// <summary>The menu that the map has when it is the main menu: sound, vibration, the platform's leaderboard and privacy.</summary>
public sealed class SagaMapMainMenuManager : BaseSceneManager<SagaMapMainMenuManager>
{
    /// <summary>Otherwise the game opens straight on the highest level.</summary>
    public static bool IsMainMenu => RemoteConfigsLoader.QZRCasualUIConfig.IsSagaMapMainMenu;

    public required Button PlayLevelButton { get; init; }

    public required SceneObject MainMenuObject { get; init; }

    public AudioSource ClickAudioSource { get; } = new(Sounds.Click);

    public void OnToggleSoundsClick()
    {
        Preferences.Sound = !Preferences.Sound;
        ClickAudioSource.Play();
    }

    /// <summary>The same switch as in the level's settings.</summary>
    public void OnToggleVibrationClick()
    {
        Preferences.Vibration = !Preferences.Vibration;
        ClickAudioSource.Play();
    }

    public void OnShowGameCenterClick()
    {
        Pemmick.ShowSystemLeaderboard();
        ClickAudioSource.Play();
    }

    public void OnShowGDPRClick()
    {
        Pemmick.ShowGDPRSettings(null);
        NativeAdController.Instance?.HideNativeAd();
        ClickAudioSource.Play();
    }

    public void SetMapButtonUnfocus() => NavBarManager.Instance?.SetAllButtonUnfocus();

    protected override void OnStart()
    {
        // The map can be the first thing that is heard.
        Preferences.ApplyVolume();
        PlayLevelButton.Clicked += SetMapButtonUnfocus;
        MainMenuObject.Active = Object.Active = IsMainMenu;
    }
}
