/*
 * Drives one carousel: it takes the items from where they were laid out, moves their strip after
 * the finger and settles it on the nearest item. Each update turns the drag into a target, clamps
 * it, derives the middle item from it and eases the strip towards it. When the middle item
 * changes, Present previews it and sets the description and buttons to suit. Apply and Buy act on
 * that item, and an applied one is saved by index, so that UpdatePanel and ResetSkin can return to
 * it.
 */
namespace Spirel;

/// <summary>A carousel of shop items that snaps to the one in the middle, which can then be applied or bought.</summary>
public sealed class SideScrollPanel : Component
{
    public const float Pitch = 250;

    /// <summary>
    /// A finger that moves by 100 moves the target by 200.
    /// </summary>
    private const float DragGain = 2;
    /// <summary>
    /// The share of the remaining distance covered at each update: 250 becomes 200, then 160, and
    /// is under SettledWithin after 18 updates.
    /// </summary>
    private const float CatchUp = 0.2f;
    private const float SettledWithin = 5;

    private List<ShopButton> buttons = [];
    private float touchPivotCoordX;
    private float baseCoordX;
    private float targeteCoordX;
    /// <summary>
    /// The index last saved or read from the settings, to which ResetSkin returns.
    /// </summary>
    private int baseItemIndex;
    /// <summary>
    /// The item on show, on which the buttons act. It follows actualItemIndex in OnUpdate and need
    /// not have been applied.
    /// </summary>
    private int appliedItemIndex;
    /// <summary>
    /// Whether the last update was part of a drag, which tells its start and its end from its
    /// middle.
    /// </summary>
    private bool isBaseCoordDefined;
    private bool isFirstItemReached;

    /// <summary>
    /// The names become part of the settings key, so renaming one would lose the index saved under
    /// it.
    /// </summary>
    public enum SkinType
    {
        Skin,
        Splash,
    }

    public required SkinType skinType { get; init; }

    /// <summary>Where the items are laid out; at creation they move into the strip.</summary>
    public required SceneObject nativeContainer { get; init; }

    /// <summary>Holds the items, in their order.</summary>
    public required Element scrollableContainer { get; init; }

    public required SceneObject applyButton { get; init; }
    public required SceneObject closeButton { get; init; }
    public required Button buyButton { get; init; }
    public required Element selectionTransform { get; init; }
    public required SceneObject descriptionTransform { get; init; }
    public required Text Description { get; init; }
    public required Text Statistics { get; init; }

    /// <summary>The item nearest to the middle.</summary>
    public int actualItemIndex { get; private set; }

    private string SavedKey => SPIREL_SKIN_MENU_PREFIX + skinType;

    private float menuWidth => buttons.Count * Pitch;

    private ShopButton Item => buttons[appliedItemIndex];

    /// <summary>Goes back to the item that was applied last.</summary>
    public void UpdatePanel()
    {
        // Drags are ignored until the strip has come to rest near its target.
        isFirstItemReached = false;
        // A saved index past the end falls back to the last item. The list must hold at least one,
        // or Clamp throws.
        baseItemIndex = actualItemIndex = Math.Clamp(Settings.GetInt(SavedKey), 0, buttons.Count - 1);
        targeteCoordX = actualItemIndex * -Pitch;
        ShowActions();
        // The marker goes by what SkinManager has in use, not by the saved index; if no item
        // matches, it stays where it is.
        if (buttons.FindIndex(button => button.IsInUse) is >= 0 and int inUse)
        {
            SetSelection(inUse);
        }
    }

    public void SetSelection(int itemId)
    {
        selectionTransform.SetParent(buttons[itemId].Object);
        selectionTransform.At(0, 0).Active = true;
    }

    public void ShowDescription(string descriptionText, string statsText) =>
        (Description.Content, Statistics.Content, descriptionTransform.Active) = (descriptionText, statsText, true);

    public void HideDescription() => descriptionTransform.Active = false;

    /// <summary>
    /// Needs an open item on show: a locked one ignores the call, yet the marker and the saved
    /// index would still move to it.
    /// </summary>
    public void ApplySkin()
    {
        Item.ApplySkin();
        SetSelection(appliedItemIndex);
        Settings.SetInt(SavedKey, baseItemIndex = appliedItemIndex);
    }

    /// <summary>Ends a preview, by applying the saved item again.</summary>
    public void ResetSkin()
    {
        // The item list is empty until OnCreate has run, so the panel is made active before the
        // list is indexed.
        Object.Active = true;
        buttons[baseItemIndex].ApplySkin();
    }

    public void BuyItem()
    {
        // A purchase that fails leaves the item locked, and then nothing below runs. One that
        // succeeds has already applied the item; ApplySkin adds the marker and the saved index.
        Item.BuySkin();
        if (Item.IsUnblocked())
        {
            ShowActions();
            HideDescription();
            ApplySkin();
        }
    }

    protected override void OnCreate()
    {
        buttons = nativeContainer.GetAllInChildren<ShopButton>();
        foreach ((int index, ShopButton button) in buttons.Index())
        {
            // Makes Clicked do nothing, so that items here are applied only through the panel.
            button.interactable = false;
            button.Object.SetParent(scrollableContainer);
            button.At(index * Pitch, 0);
        }

        UpdatePanel();
    }

    protected override void OnUpdate()
    {
        FollowFinger();
        // With four items the target stays between −750 and 0. A target of −480 is −1.92 pitches,
        // which makes item 2 the middle one.
        targeteCoordX = Math.Clamp(targeteCoordX, Pitch - menuWidth, 0);
        actualItemIndex = -Maths.Round(targeteCoordX / Pitch);
        scrollableContainer.AnchoredPosition = Vector2.Lerp(scrollableContainer.AnchoredPosition, new Vector2(targeteCoordX, 0), CatchUp);
        isFirstItemReached |= MathF.Abs(scrollableContainer.AnchoredPosition.X - targeteCoordX) < SettledWithin;
        if (actualItemIndex != appliedItemIndex)
        {
            appliedItemIndex = actualItemIndex;
            Present(Item);
        }
    }

    private void FollowFinger()
    {
        bool isDragging = Pointer.IsDown && isFirstItemReached;
        if (isDragging && !isBaseCoordDefined)
        {
            (touchPivotCoordX, baseCoordX) = (Pointer.Position.X, scrollableContainer.AnchoredPosition.X);
        }

        if (isDragging)
        {
            targeteCoordX = baseCoordX + DragGain * (Pointer.Position.X - touchPivotCoordX);
        }
        else if (isBaseCoordDefined)
        {
            // On release the target snaps to the middle item found in the last update, such as
            // from −480 to −500.
            targeteCoordX = actualItemIndex * -Pitch;
        }

        isBaseCoordDefined = isDragging;
    }

    private void Present(ShopButton item)
    {
        if (item.IsUnblocked())
        {
            HideDescription();
        }
        else
        {
            ShowDescription(item.GetDescription(), item.GetStats());
            // The same test as in BuySkin, made when the item comes to the middle.
            buyButton.Interactable = mc.Current.Currency >= item.price;
        }

        item.PreviewSkin();
        ShowActions();
    }

    private void ShowActions() => (applyButton.Active, closeButton.Active) = (Item.IsUnblocked(), !Item.IsUnblocked());
}
