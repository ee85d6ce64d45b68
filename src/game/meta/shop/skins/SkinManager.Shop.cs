/*
 * Runs the shop's side of the skins over the pages that CasualUIManager supplies. OnSkinPanelOpen
 * builds the cells the first time and only refreshes them later. A choice goes through
 * ChangeSkinSelection, which tracks the current and previous cell and raises skinChanged;
 * OnSkinPanelClosed then puts the chosen skin on the ball and saves its name. Separately,
 * LaunchRVTimer starts the wait between two videos, OnUpdate refreshes its display about once a
 * second, and CheckClickedRVTimer resumes it from the saved start time on the next run.
 */
using System.Globalization;

namespace Spirel;

// The skins as the shop sees them: its cells, its selection, and the wait between two videos.
public sealed partial class SkinManager
{
    private const string VideoTimeKey = "Orlesk_ClickedRVTimer";

    private bool m_SkinContainerInitialized;
    private bool m_HidedMissions;
    private float m_CurrentRVTimer;
    private DateTime m_RVClickDateTime;

    public event Action<Skin>? skinChanged;

    public int m_RVTimerInMinutes { get; init; } = 2;

    public IReadOnlyList<SkinRarityUIComponentsBySkinType> skinRarityUIComponentsBySkinTypes { get; init; } = [];

    public Skin? CurrentSelectedSkin { get; private set; }

    public Skin? PreviousSelectedSkin { get; private set; }

    /// <summary>The video page is cooling down.</summary>
    public bool ShouldUpdateRVTimer { get; private set; }

    /// <summary>The last selection came with an unlock, not from a tap.</summary>
    public bool skinAutoSelected { get; set; }

    private static readonly ESkinType[] BuildOrder =
        [ESkinType.CURRENCY_NEW, ESkinType.CURRENCY, ESkinType.TROPHYROAD, ESkinType.ACHIEVEMENT, ESkinType.RV];

    /// <summary>The pages of the shop, taken from it on the first frame.</summary>
    private IReadOnlyList<SkinParent> m_SkinParent = [];

    /// <summary>Also for a shop that opens on the first frame, before the pages are cached.</summary>
    private IReadOnlyList<SkinParent> Pages
    {
        get
        {
            // Costs little on repeated use, as the pages are fetched only while the cached list is
            // empty.
            SetSkinParents();
            return m_SkinParent;
        }
    }

    /// <summary>
    /// Has the pictures drawn, a few a frame, that a first opening would otherwise stop to draw: those of the page that the
    /// shop opens on, and those of the skins that a challenge met in a level shows on its banner.
    /// </summary>
    private void PreparePictures()
    {
        foreach (SkinData skin in GetSkinDataByType(CasualUIManager.GetSkinTypeBySkinPageIndex(0)) ?? [])
        {
            skin.SculptAhead();
            IDisplay.Current?.Prepare(skin.m_SkinSprite, ShopCells.PictureSize);
        }

        foreach (SkinData skin in GetLockedSkinDataByType(ESkinType.ACHIEVEMENT) ?? [])
        {
            skin.SculptAhead();
            IDisplay.Current?.Prepare(skin.m_SkinSprite, BannerScreen.PictureSize);
        }
    }

    public SkinParent? GetSkinParentByType(ESkinType type) => Pages.FirstOrDefault(page => page.m_SkinType == type);

    public List<Skin>? GetLockedSkinByType(ESkinType type) => GetSkinParentByType(type)?.GetLockedSkinByType();

    /// <summary>
    /// A missing page answers false, the same as one that still has a locked skin.
    /// </summary>
    public bool HasUnlockAllSkinsOfType(ESkinType type) => GetSkinParentByType(type)?.CheckAllUnlockedSkin() ?? false;

    /// <summary>
    /// If two entries share a type the later one wins, and a type without an entry gets a blank
    /// look instead of null.
    /// </summary>
    public SkinRarityUIComponentsBySkinType GetSkinRarityUIComponentsBySkinType(ESkinType type) =>
        skinRarityUIComponentsBySkinTypes.LastOrDefault(look => look.SkinType == type) ?? new(default, null, default);

    public void ChangeSkinSelection(Skin cell)
    {
        PreviousSelectedSkin = CurrentSelectedSkin;
        if (PreviousSelectedSkin != cell)
        {
            // Must run before CurrentSelectedSkin is replaced, because it takes the mark off
            // whichever cell that property still holds. Choosing the same cell again skips it, so
            // the mark stays.
            StopSkinSelection();
        }

        HapticController.Current.DoHapticMedium();
        CurrentSelectedSkin = cell;
        skinChanged?.Invoke(cell);
        // Called for its side effects: it saves whether any new skin is left and refreshes the
        // navigation bar.
        HasUnlockedNewSkin();
    }

    public void SetSkinParents()
    {
        if (m_SkinParent.Count == 0)
        {
            m_SkinParent = CasualUIManager.Current.GetSkinParents();
        }
    }

    public void UpdateAllSkinDatas() => Pages.ToList().ForEach(page => page.UpdateSkins());

    /// <summary>Marks the cell of the skin that the ball wears.</summary>
    public void CheckSelectedSkin() => Pages.ToList().ForEach(page => page.FindSelectedSkin());

    public void StopSkinSelection() => CurrentSelectedSkin?.RemoveSelection();

    public void SetCurrentSkinBetterSkin()
    {
        if (CurrentSelectedSkin is { CurrentSkinData: var skin })
        {
            SetBetterSkin(skin.m_ID);
        }
    }

    public void LaunchRVTimer(bool active)
    {
        ShouldUpdateRVTimer = active;
        ResetCurrentRVTimer();
        if (active)
        {
            m_RVClickDateTime = Time.Now;
            // Saved so that the wait also runs while the game is closed. The invariant culture
            // here must match the one in CheckClickedRVTimer, or a change of device language could
            // make the text unreadable.
            Settings.SetString(VideoTimeKey, m_RVClickDateTime.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void ResetCurrentRVTimer() => m_CurrentRVTimer = 0;

    public void OnSkinPanelOpen()
    {
        if (m_SkinContainerInitialized)
        {
            UpdateAllSkinDatas();
        }
        else
        {
            foreach (ESkinType type in BuildOrder)
            {
                // A type with no page, or with no skins (a null list), is passed over.
                if (GetSkinParentByType(type) is { } page && GetSkinDataByType(type) is { } skins)
                {
                    skins.ForEach(skin => page.CreateSkin(type == ESkinType.RV ? ShopCells.Video : ShopCells.Plain, skin));
                }
            }

            // Needs the cells in place, since each page looks for the selected skin among its own.
            CheckSelectedSkin();
        }

        // From now on an opening only refreshes; building again would add a second cell for each
        // skin.
        m_SkinContainerInitialized = true;
        SpirelAnalyticsManager.Current.SendCustomEvent("OpenShop");
        if (SingularMissionProgressView.Instance is { isVisible: true } mission)
        {
            mission.Hide(animate: true);
            // Remembers that the shop hid the mission view, so that closing brings it back only if
            // it was showing before.
            m_HidedMissions = true;
        }
    }

    public void OnSkinPanelClosed(bool tracking)
    {
        // With no cell ever selected, nothing is reported or saved and the ball keeps its skin.
        if (CurrentSelectedSkin is { CurrentSkinData: var skin })
        {
            if (tracking)
            {
                OnEquipTracking(skin);
            }

            SetBetterSkin(skin.m_ID);
            Settings.SetString(SPIREL_SKIN_CURRENT, skin.m_SkinName);
            Settings.SetString(SPIREL_SKIN_AUTO_EQUIPED, skinAutoSelected.ToString());
        }

        if (m_HidedMissions)
        {
            SingularMissionProgressView.Instance?.Show();
            m_HidedMissions = false;
        }
    }

    protected override void OnUpdate()
    {
        if (ShouldUpdateRVTimer && (m_CurrentRVTimer += Time.Delta) > 1)
        {
            // Taking off one second instead of resetting keeps the remainder: 1.02 becomes 0.02,
            // so the ticks don't drift.
            m_CurrentRVTimer--;
            UpdateRVTimer();
        }
    }

    private void OnEquipTracking(SkinData skin) => SpirelAnalyticsManager.Current.Send(
        "SkinEquipped",
        ("SkinID", $"{skin.m_ID}"),
        ("SkinName", skin.m_SkinName),
        ("SkinPageIndex", $"{CasualUIManager.Current.CurrentSkinShopPageIndex}"),
        ("automatic_equip", skinAutoSelected));

    private void CheckClickedRVTimer()
    {
        // A missing or unreadable time fails to parse, which leaves the timer off.
        if (DateTime.TryParse(Settings.GetString(VideoTimeKey), CultureInfo.InvariantCulture, out m_RVClickDateTime))
        {
            ShouldUpdateRVTimer = true;
            UpdateRVTimer();
        }
    }

    /// <summary>
    /// Worked out from the clock, not from counted ticks: with a wait of 2 minutes and a start 30
    /// seconds ago it passes 1:30. Once the wait is over the value is negative.
    /// </summary>
    private void UpdateRVTimer() =>
        CasualUIManager.Current.UpdateBuyButtonTimer(TimeSpan.FromMinutes(m_RVTimerInMinutes) - (Time.Now - m_RVClickDateTime));
}
