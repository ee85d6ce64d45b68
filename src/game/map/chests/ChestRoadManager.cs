namespace Spirel;

/// <summary>Takes the player from a chest on the map to the screen on which it opens.</summary>
public sealed class ChestRoadManager : SingletonMB<ChestRoadManager>
{
    public required SceneObject playButton { get; init; }

    public required SceneObject clickBlocker { get; init; }

    public void OpenChestRoad()
    {
        SceneLoader loader = SceneLoader.Current;
        loader.chestOnGamePlayScene = true;
        loader.LoadGameScene(loader.currentSelectedLevel, skippingLegacyMenu: true);
    }

    public void SetPlayButtonVisibility(bool state) => (playButton.Active, clickBlocker.Active) = (state, !state);

    protected override void OnStart() => clickBlocker.Active = false;
}
