namespace Ludrix.QZR.CasualUI;

/// <summary>The shop's panel: a page for each way of getting a skin, under a row of tabs. It opens on the page last seen.</summary>
public sealed class SkinShopView : Component
{
    private bool firstOpening = true;

    public required SceneObject rootObject { get; init; }

    /// <summary>Played at the first opening.</summary>
    public required Animator Entrance { get; init; }

    public required SceneObject CoinCounterObject { get; init; }

    public required Text CurrencyTMTText { get; init; }

    /// <summary>Keeps taps away while the lottery runs.</summary>
    public required SceneObject StopClickPanelObject { get; init; }

    public required IReadOnlyList<Button> tabButtons { get; init; }

    public required IReadOnlyList<SceneObject> pageObjects { get; init; }

    public required Element tabCursor { get; init; }

    public required Text tabCursorTMPText { get; init; }

    public required Button closeButton { get; init; }

    public Vector2 tabCursorSizeDelta { get; init; } = new(190, 120);

    public int CurrentTabIndex { get; private set; }

    public List<SkinParent> SkinParents => field ??= Object.GetAllInChildren<SkinParent>(includeInactive: true);

    public List<SkinButtonHolder> SkinButtonHolders => field ??= Object.GetAllInChildren<SkinButtonHolder>(includeInactive: true);

    public void Open()
    {
        rootObject.Active = true;
        if (firstOpening)
        {
            firstOpening = false;
            Entrance.Play("Enter");
        }

        RefreshCurrencyText();
        OpenTab(CurrentTabIndex);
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

    public void RefreshCurrentTabNotification() =>
        tabButtons[CurrentTabIndex].Object.Require<SkinShopTabNotificationWidget>().RefreshNotification();

    public void RefreshCurrencyText() => CurrencyTMTText.ShowNumber(mc.Current.Currency);

    protected override void OnCreate()
    {
        closeButton.Clicked += () => CasualUIManager.Current.CloseSkinShop();
        foreach ((int index, Button tab) in tabButtons.Index())
        {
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
        tabCursorTMPText.Content = tab.Children[0].Require<Text>().Content;
    }

    private void SetActivePage(int index)
    {
        pageObjects[CurrentTabIndex].Active = false;
        pageObjects[CurrentTabIndex = index].Active = true;
        CasualUIManager.Current.ActivateSkinShopBuyButton(index);
        SpirelAnalyticsManager.Current.Send("NewSkinShop", ("NewSkinShopTabID", $"{index}"));
    }
}
