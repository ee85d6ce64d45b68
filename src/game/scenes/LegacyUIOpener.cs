/*
 * On start, goes through the request flags on SceneLoader and acts on each one that is set, so
 * several can be served in one start. Flags are cleared as they are served, or the next gameplay
 * scene would serve them again; only the shop's may stand longer. A video request runs on through
 * AskForVideo to RVPlayed.
 */
namespace Spirel;

/// <summary>Takes up the requests that the map left for the gameplay scene. It stands after the screens that it opens.</summary>
public sealed class LegacyUIOpener : Component
{
    private const float VideoDelay = 0.5f;

    private static SceneLoader Loader => SceneLoader.Current;

    /// <summary>
    /// A watched video leaves the player in the level; a failed one ends it through
    /// LevelOver(true), the same way out as when no video is ready.
    /// </summary>
    public void RVPlayed(bool success)
    {
        if (success)
        {
            Log.Info(nameof(LegacyUIOpener), "Rewarding RV", Object);
        }
        else
        {
            Loader.LevelOver(true);
        }
    }

    protected override void OnStart()
    {
        if (Loader.rvOnGameplayScene)
        {
            Loader.rvOnGameplayScene = false;
            Tweens.After(this, VideoDelay, AskForVideo);
        }

        if (Loader.chestOnGamePlayScene)
        {
            Loader.chestOnGamePlayScene = false;
            OpenChest();
        }

        if (Loader.shouldAutoOpenShop)
        {
            // Comes before the flag is set anew, so the flag still stands while the shop is
            // opening.
            MainMenuView.Current.OnSkinButtonClicked();

            // Without the bar the request stands until the shop closes.
            Loader.shouldAutoOpenShop = !NavBarManager.IsOn;
        }

        if (Loader.shouldAutoOpenSettings)
        {
            Loader.shouldAutoOpenSettings = false;
            UI.Current.SettingsClicked();
        }

        if (Loader.shouldAutoOpenChallengesTab)
        {
            // The request is spent even when there is no MissionsManager to open the tab.
            Loader.shouldAutoOpenChallengesTab = false;
            MissionsManager.Instance?.missionsTab.OpenMissionTab();
        }
    }

    private static void OpenChest()
    {
        GameManager.Current.isStarLevelChest = true;
        TrophiesRoadManager.Current.DoChestOpening();
        NavBarManager.Instance?.HideNavBar();
        Pemmick.HideCrossPromo();
    }

    private void AskForVideo()
    {
        if (SpirelAdsManager.Current.IsVideoReady())
        {
            SpirelAdsManager.Current.ShowVideo(RVPlayed, Settings.GetString(SAGAMAP_RV_PLAY_TRACKING_NAME, "PlayRVLevel"));
        }
        else
        {
            Loader.LevelOver(true);
        }
    }
}
