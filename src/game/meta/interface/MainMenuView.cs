/*
 * Holds the home menu's changeable parts: Show fills in the level and the stored best score and
 * asks for the cross-promotion, Hide takes the native ad away, and the skin button leads into the
 * shop.
 */
namespace OrleskPackages.Tech;

/// <summary>Floats over the tower until the run starts.</summary>
public sealed class MainMenuView : View<MainMenuView>, IMenuScreen
{
    public required Image m_Title { get; init; }

    public Text? m_LevelText { get; init; }

    public Text? m_BestScoreTxt { get; init; }

    public required SceneObject m_NotificationImage { get; init; }

    public void Show(int level)
    {
        Show();
        // With no text here, the assignment is skipped and the words are not looked up.
        m_LevelText?.Content = Words.Of("MENU_LEVEL", level);
        m_BestScoreTxt?.Content = Words.Of("MENU_BEST", Settings.GetInt(SPIREL_BEST_SCORE));
        Pemmick.ShowCrossPromo();
    }

    public override void Hide()
    {
        NativeAdController.Instance?.HideNativeAd();
        base.Hide();
    }

    public void OnSkinButtonClicked() => CasualUIManager.Current.OpenSkinShop(ETrackingEventActionFrom.MAINVIEW);

    public void ShowNotification(bool active) => m_NotificationImage.Active = active;

    public void SetTitleColor(Color color) => m_Title.Color = color;
}
