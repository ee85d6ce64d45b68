/*
 * Shows one skin page at a time under a row of tabs, with a cursor laid over the chosen tab and
 * the balance in a text. On creation it gathers the pages, button holders, tab labels and tab
 * dots, wires the clicks and closes itself. Open shows the panel and hands the remembered index to
 * OpenTab, which moves the cursor first and then swaps the page. Tab buttons, pages, labels and
 * dots are matched by index, so their lists must keep the same order.
 */
namespace Ludrix.QZR.CasualUI;

/// <summary>The shop's panel: a page for each way of getting a skin, under a row of tabs. It opens on the page last seen.</summary>
public sealed class SkinShopView : Component
{
    private readonly List<Text> tabTMPTexts = [];
    private readonly List<SkinShopTabNotificationWidget> tabNotificationWidgets = [];
    private bool firstOpening = true;
    /// <summary>
    /// Starts at 0 and is left alone by Close, which is how Open returns to the last page.
    /// </summary>
    private int currentTabIndex;
    private List<SkinParent> skinParents = [];
    private List<SkinButtonHolder> skinButtonHolders = [];

    public required SceneObject rootObject { get; init; }

    /// <summary>Played at the first opening.</summary>
    public required Animator Entrance { get; init; }

    public required SceneObject coinCounterObject { get; init; }

    public required Text currencyTMTText { get; init; }

    /// <summary>Keeps taps away while the lottery runs.</summary>
    public required SceneObject stopClickPanelObject { get; init; }

    public required IReadOnlyList<Button> tabButtons { get; init; }

    public required IReadOnlyList<SceneObject> pageObjects { get; init; }

    public required Element tabCursor { get; init; }

    public required Text tabCursorTMPText { get; init; }

    public required Button closeButton { get; init; }

    public Vector2 tabCursorSizeDelta { get; init; } = new(190, 120);

    public SceneObject CoinCounterObject => coinCounterObject;

    public Text CurrencyTMTText => currencyTMTText;

    public SceneObject StopClickPanelObject => stopClickPanelObject;

    public int CurrentTabIndex => currentTabIndex;

    /// <summary>The pages, found at creation.</summary>
    public List<SkinParent> SkinParents => skinParents;

    public List<SkinButtonHolder> SkinButtonHolders => skinButtonHolders;

    public void Open()
    {
        rootObject.Active = true;
        if (firstOpening)
        {
            firstOpening = false;
            Entrance.Play("Enter");
        }

        RefreshCurrencyText();
        OpenTab(currentTabIndex);
    }

    public void Close()
    {
        pageObjects.ToList().ForEach(page => page.Active = false);
        rootObject.Active = false;
    }

    public void OpenTab(int index)
    {
        SetActiveTab(index);
        SetActivePage(index);
    }

    public void RefreshCurrentTabNotification() => tabNotificationWidgets[currentTabIndex].RefreshNotification();

    public void RefreshCurrencyText() => currencyTMTText.ShowNumber(mc.Current.Currency);

    protected override void OnCreate()
    {
        // Inactive objects are searched too, or a page that is hidden at this moment would be
        // missed.
        skinParents = Object.GetAllInChildren<SkinParent>(includeInactive: true);
        skinButtonHolders = Object.GetAllInChildren<SkinButtonHolder>(includeInactive: true);
        foreach (Button tab in tabButtons)
        {
            // The label must be the tab's first child, and the dot's widget must sit on the tab
            // itself.
            tabTMPTexts.Add(tab.Object.Children[0].Require<Text>());
            tabNotificationWidgets.Add(tab.Object.Require<SkinShopTabNotificationWidget>());
        }

        closeButton.Clicked += () => CasualUIManager.Current.CloseSkinShop();
        foreach ((int index, Button tab) in tabButtons.Index())
        {
            // The loop gives a new index for each tab, so each handler keeps its own.
            tab.Clicked += () => OpenTab(index);
        }

        Close();
    }

    // The cursor covers the tab's own label, and stays under its dot.
    private void SetActiveTab(int index)
    {
        SceneObject tab = tabButtons[index].Object;
        tabCursor.SetParent(tab);
        (tabCursor.SiblingIndex, tabCursor.SizeDelta) = (1, tabCursorSizeDelta);
        tabCursorTMPText.Content = tabTMPTexts[index].Content;
    }

    private void SetActivePage(int index)
    {
        pageObjects[currentTabIndex].Active = false;
        // The index is stored in the same step that shows the new page. Choosing the current tab
        // again switches its page off and on, and sends the event once more.
        pageObjects[currentTabIndex = index].Active = true;
        CasualUIManager.Current.ActivateSkinShopBuyButton(index);
        SpirelAnalyticsManager.Current.Send("NewSkinShop", ("NewSkinShopTabID", $"{index}"));
    }
}
