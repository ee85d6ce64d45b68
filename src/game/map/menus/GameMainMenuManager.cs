namespace Spirel;

/// <summary>Takes the settings and the coin counter off a level's menu when the map is the main menu and has its own.</summary>
public sealed class GameMainMenuManager : BaseSceneManager<GameMainMenuManager>
{
    public required SceneObject SettingsMenuObject { get; init; }

    public required SceneObject CoinCounterObject { get; init; }

    public void DisableMainMenuUI() => (SettingsMenuObject.Active, CoinCounterObject.Active) = (false, false);

    protected override void OnStart()
    {
        if (SagaMapMainMenuManager.IsMainMenu)
        {
            DisableMainMenuUI();
        }
    }
}
