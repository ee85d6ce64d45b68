/*
 * Shows the offered missions and the next locked ones, and takes turns with the race popup and the
 * navigation bar's focus. Opening prepares the manager's selection, puts aside a visible race
 * popup and fills the rows; closing gives the focus back and brings the race popup up again.
 * wasRacePopupOpen carries that debt between the two, and HoldRacePopup can set it from outside
 * while the tab is open.
 */
using Ludrix.RaceMode;

namespace Ludrix.Missions;

/// <summary>The list of the missions on offer, and of the next to be unlocked.</summary>
public sealed class MissionsTab : Component
{
    private const int LockedPreviews = 3;

    public required IReadOnlyList<MissionButton> allMissionButtons { get; init; }

    public required SceneObject tabObject { get; init; }

    /// <summary>Opens the tab where there is no navigation bar.</summary>
    public required SceneObject tabButton { get; init; }

    public required Element panelRectTransform { get; init; }

    public float panelOffset { get; init; } = -70;

    public required SceneObject allMissionCompletedVisual { get; init; }

    public required SceneObject onboardingHandVisual { get; init; }

    /// <summary>The mark on the tab's own button, or else the one on the bar.</summary>
    public required SceneObject newMissionAvailableVisual
    {
        // Asked anew at each read, so the bar's mark takes over as soon as a bar exists.
        get => NavigationBar.Instance?.NewMissionMark ?? field;
        init;
    }

    public bool missionTabOpen => tabObject.Active;

    /// <summary>While the tab is open, it keeps the race's offer for when it closes.</summary>
    public static bool HoldRacePopup()
    {
        if (MissionsManager.Instance?.missionsTab is not { missionTabOpen: true } tab)
        {
            return false;
        }

        tab.wasRacePopupOpen = true;
        return true;
    }

    /// <summary>The offer of a race is waiting for the tab to close.</summary>
    public bool wasRacePopupOpen { get; set; }

    private static MissionsManager Missions => MissionsManager.Current;

    public void OpenMissionTab()
    {
        CasualUIManager.Instance?.CloseSkinShop();
        (tabObject.Active, mc.Current.isGameStarted, newMissionAvailableVisual.Active) = (true, false, false);
        Settings.DeleteKey(MISSION_FORCE_NEW_MISSION_FEEDBACK);
        // Has to precede the refresh below, which reads the manager's current selection.
        Missions.CheckForMissionsInit();
        if (RaceModeManager.Instance is { startPopupShowed: true } race)
        {
            wasRacePopupOpen = true;
            race.HidePopup(false);
        }

        RefreshAllMissionButtons();
        // Read before the next line sets the flag, so the hand appears at the first opening only.
        onboardingHandVisual.Active = !Settings.HasKey(MISSION_TAB_ONBOARDED);
        Settings.SetFlag(MISSION_TAB_ONBOARDED, true);
        NavigationBar.Instance?.SetFocusOn(NavBarButtonType.Challenges, force: false);
    }

    public void CloseMissionTab(bool lockNavBarFocus)
    {
        (mc.Current.isGameStarted, tabObject.Active) = (true, false);
        if (!lockNavBarFocus)
        {
            NavigationBar.Instance?.SetFocusOn(NavBarButtonType.Play, force: false);
        }

        if (wasRacePopupOpen)
        {
            // The tab is already inactive by now, so HoldRacePopup answers false and cannot put
            // the popup off again.
            wasRacePopupOpen = false;
            RaceModeManager.Current.ShowStartPopup();
        }
    }

    public void RefreshAllMissionButtons()
    {
        // With nothing offered and nothing locked ahead, the saved mission data is deleted and the
        // rows are filled once more from what the manager then holds.
        if (FillRows() == 0)
        {
            Log.Info(nameof(MissionsTab), "No mission available", Object);
            Missions.DeleteAllMissionSavedDatas();
            FillRows();
            allMissionCompletedVisual.Active = true;
        }
    }

    protected override void OnStart()
    {
        bool isOffTheRoad = Settings.GetFlag(EXOTIC_BOSS_LEVELS) || Settings.GetFlag(EXOTIC_BONUS_LEVELS) || Settings.GetFlag(MISSION);
        if (Missions.featureActivated && !isOffTheRoad)
        {
            // With a transparent navigation bar the tab's own button stays hidden. When missions
            // are off or one of the three flags is set, nothing here is touched.
            tabButton.Active = !RemoteConfigsLoader.QZRTransparentNavBarRemoteConfig.TransparentNavBar;
            newMissionAvailableVisual.Active = Missions.IsThereNewMission();
            panelRectTransform.AnchoredPosition += Vector2.UnitY * panelOffset;
        }
    }

    /// <summary>Answers how many rows have something to show.</summary>
    private int FillRows()
    {
        int level = MissionsManager.ReachedLevel;
        Mission[] offered = Missions.currentMissionSelection;
        Mission[] locked = Missions.missionsDatas.GetMultipleNextLockedMissions(LockedPreviews, level, onePerRewardType: true);
        // Offered missions come first and repeats are dropped. A row's index is therefore also its
        // index in the selection, which MissionButton needs, provided the selection itself has no
        // repeats.
        Mission[] listed = [.. offered.Union(locked)];
        foreach ((int index, MissionButton row) in allMissionButtons.Index())
        {
            row.Object.Active = index < listed.Length;
            // Two unlocked offers and three locked previews give open rows 0 and 1 and locked rows
            // 2 to 4. An offered mission whose level is not reached is shown locked too.
            if (index < offered.Length && offered[index].IsUnlockedAt(level))
            {
                row.SetupButtonVisual(offered[index], index);
            }
            else if (index < listed.Length)
            {
                row.SetupLockedButton(listed[index].unlockedAtLevel);
            }
        }

        // Counts the listed missions, which can be more than the rows.
        return listed.Length;
    }
}
