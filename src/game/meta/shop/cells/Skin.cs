/*
 * Shows one skin and handles its tap, its selection and its unlocking. Init binds the data, after
 * which CheckSkinStatus redraws the cell from it whenever the state changes. A tap wears an
 * unlocked skin or raises onLockedClick for a locked one, and then tells the page. A won skin goes
 * through LaunchUnlockSkinAnimation, which unlocks it, selects it and brings the page's button
 * back when the swelling ends.
 */
namespace Spirel;

/// <summary>One cell of the shop.</summary>
public class Skin : Component
{
    private const float SwellSeconds = 0.3f;

    private Tween? m_UnlockSequence;

    /// <summary>The page that holds the cell.</summary>
    private SkinParent? m_SkinParent;

    /// <summary>Taken at first use, as a cell may be filled before its page is first shown.</summary>
    private SkinManager m_SkinManager => field ??= SkinManager.Current;

    public delegate void OnLockedClick();

    public event OnLockedClick? onLockedClick;

    public required SkinCellParts Parts { get; init; }

    public Image SkinSprite => Parts.m_SkinSprite;

    /// <summary>
    /// Reading this before Init throws, so a cell must be filled before it is used.
    /// </summary>
    public SkinData CurrentSkinData { get => field ?? throw new InvalidOperationException("The cell has no skin yet."); private set; }

    protected (string, object)[] Identity =>
        [("SkinID", $"{CurrentSkinData.m_ID}"), ("SkinName", CurrentSkinData.m_SkinName), ("SkinType", $"{CurrentSkinData.m_SkinType}")];

    /// <summary>
    /// One key serves all skins, so saving an id replaces the one before.
    /// </summary>
    public static void SetSelectedSkin(int id) => Settings.SetInt(SkinData.SelectedKey, id);

    public virtual void Init(SkinData data)
    {
        CurrentSkinData = data;
        // Each call adds a handler, so a second Init on the same cell would make one tap run
        // SelectSkin twice.
        Parts.Button.Named($"Skin{data.m_ID}").Clicked += SelectSkin;
        (data as AchievementSkinData)?.UnlockIfEarned();
        // Comes after the achievement check, so that a skin earned by now is drawn as unlocked.
        CheckSkinStatus();
    }

    public virtual void IncreaseRVValue() { }

    public void SetScriptableValues() => CurrentSkinData.Restore();

    public void CheckSkinStatus()
    {
        SkinData skin = CurrentSkinData;
        SkinRarityUIComponentsBySkinType look = m_SkinManager.GetSkinRarityUIComponentsBySkinType(skin.m_SkinType);
        (SkinSprite.Sprite, Parts.m_BackGroundSprite.Sprite, Parts.m_SelectionSprite.Color) =
            (skin.m_SkinSprite, look.BackgroundSprite, look.SelectionColor);
        SkinSprite.Color = skin.m_IsUnlocked ? Color.White : ShopCells.LockedTint;
        Parts.m_BackGroundSprite.Object.Active = skin.m_IsUnlocked;
        Parts.m_LockSprite.Object.Active = !skin.m_IsUnlocked;
        Parts.m_SelectionSpriteCasualUI.Object.Active = skin.m_IsSelected;
        Parts.m_SelectionOnUnlockSprite.Object.Active = skin.IsNew;
    }

    public void SelectSkin()
    {
        SkinData skin = CurrentSkinData;
        // A tap on the worn skin ends here, and the page's buttons are not updated.
        if (skin.m_IsSelected)
        {
            return;
        }

        if (skin.m_IsUnlocked)
        {
            Wear(skin);
        }
        else
        {
            onLockedClick?.Invoke();
        }

        // Runs for worn and locked skins alike. A cell whose parent has no SkinParent skips it.
        m_SkinParent?.UpdateBuyInfos(skin);
    }

    public void RemoveSelection()
    {
        // The saved id is left alone; Wear writes the new one.
        CurrentSkinData.m_IsSelected = false;
        CheckSkinStatus();
    }

    public void ChangeLotteryActivation(bool active) => Parts.m_SelectionSprite.Object.Active = active;

    public void UnlockSkin()
    {
        HapticController.Current.DoHapticMedium();
        CurrentSkinData.Unlock();
        CheckSkinStatus();
        SpirelAnalyticsManager.Current.Send("SkinUnlocked", [.. Identity, ("ActionFrom", $"{CasualUIManager.Current.LastActionFrom}")]);
        // Stays set while SelectSkin puts the skin on after a win, and Wear clears it at its end.
        m_SkinManager.skinAutoSelected = true;
    }

    public void LaunchUnlockSkinAnimation()
    {
        // A swell still running is finished first, so that two do not pull at the scale together.
        m_UnlockSequence?.Kill(complete: true);
        Audio.Play(Sounds.Fanfare);
        m_UnlockSequence = Object.ScaleTo(1.3f, SwellSeconds).Eased(Easing.InQuad).Looped(2, LoopKind.BackAndForth).OnEnd(() =>
        {
            // The scale is set back to exactly one before the cell is used again.
            Object.LocalScale = Vector3.One;
            UnlockSkin();
            // Must follow UnlockSkin, which raises the flag that Wear later clears. In the other
            // order the flag would stay raised after the skin is worn.
            SelectSkin();
            CasualUIManager.Current.ReActivateSkinShopCurrentButton(CurrentSkinData.m_SkinType);
            ChangeLotteryActivation(false);
        });

        // Until it is unlocked, the cell could be drawn, and paid for, a second time.
        CurrentSkinData.m_IsUnlocked = true;
    }

    /// <summary>
    /// Looks at the direct parent only, so cells must lie right under their page's object.
    /// </summary>
    protected override void OnCreate() => m_SkinParent = Object.Parent?.Get<SkinParent>();

    private void Wear(SkinData skin)
    {
        (skin.m_IsSelected, skin.m_HasBeenSelectedSinceUnlock) = (true, true);
        SetSelectedSkin(skin.m_ID);
        skin.SetScriptablePlayerPrefs();
        SkinManager skins = m_SkinManager;
        // Takes this cell as the new selection, after its flags and the saved id are already set.
        skins.ChangeSkinSelection(this);
        CheckSkinStatus();
        skins.SetCurrentSkinBetterSkin();
        // The dot is worked out from the skins' IsNew, so it is refreshed after the flags have
        // changed.
        CasualUIManager.Current.RefreshSkinShopCurrentTabNotification();
        mc.Current.RemoveSpots();
        skins.skinAutoSelected = false;
    }
}
