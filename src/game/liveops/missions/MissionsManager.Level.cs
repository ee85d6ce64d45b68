/*
 * Takes a mission level from request to end, with the MISSION setting as its state: absent for a
 * normal level, false for one asked for, true for one in play. Request stores which mission is
 * wanted, sets MISSION to false and reloads the scene. There UpdateMissionStatus turns it to true
 * if the request can be met, and AutoSelectMissionAfterReload selects the mission and has
 * CreateMissionLevel build it. UpdateMissionStatus has to come first, since it fetches the
 * selection that the saved index points into. EndMissionLevel deletes MISSION.
 */
namespace Ludrix.Missions;

// A mission is asked for in the settings store, and the next load of the scene builds it in place of the normal level.
public sealed partial class MissionsManager
{
    private const string NoLevel = "MissionsManager: Current mission does not have a Level Scriptable Object";
    private const int DebugThemeDraws = 100;

    /// <summary>Long enough for the rest of the scene to have started.</summary>
    private const float SettleSeconds = 0.2f;

    private bool _missionStatusUpdated;
    /// <summary>
    /// Set by the first Request, so that a second one before the reload cannot store its key beside
    /// the first.
    /// </summary>
    private bool _loadLocked;

    public event Action? onMissionLevelLoaded;

    /// <summary>Shown until the run starts.</summary>
    public required SceneObject missionRibbon { get; init; }

    /// <summary>Takes the ribbon's place in the run.</summary>
    public required SceneObject missionTopBarProgression { get; init; }

    /// <summary>Has the next load play the mission of this one again, where the player has another way to leave it.</summary>
    public static void AskForSameMission()
    {
        int mission = Settings.GetInt(MISSION_LAST_SELECTED, -1);
        // MISSION must still be true here. Once EndMissionLevel has deleted it, this does nothing.
        if (Config is { Mission: true, ShowLeaveMissionButton: true } && Settings.GetFlag(MISSION) && mission != -1)
        {
            Settings.SetFlag(MISSION, false);
            Settings.SetInt(MISSION_SELECTED_ID, mission);
        }
    }

    /// <summary>Notes that the mission level, if this is one, is over.</summary>
    public static void EndMissionLevel()
    {
        if (Settings.GetFlag(MISSION))
        {
            Settings.SetFlag(MISSION_DID_FIRST, true);
            Settings.SetFlag(MISSION_WAS, true);
            Settings.DeleteKey(MISSION);
        }
    }

    /// <summary>Settles, once, whether this load is a mission level. A request that cannot be met leaves it a normal one.</summary>
    public void UpdateMissionStatus()
    {
        // A second pass would find MISSION true instead of 0, take the other branch below and
        // delete it in the middle of a mission.
        if (_missionStatusUpdated)
        {
            return;
        }

        _missionStatusUpdated = true;
        if (featureActivated)
        {
            missionsDatas.LoadAllMissionsSaveState();
        }

        // The default of -1 tells an absent setting from a stored false, which reads as 0 and
        // means a request. CanMeetRequest stands last because it fetches missions and logs, which
        // a normal load does not need.
        if (featureActivated && Settings.GetInt(MISSION, -1) == 0 && CanMeetRequest())
        {
            Settings.SetFlag(MISSION, true);
            UpdateLevelType();
            Tweens.After(this, SettleSeconds, AnnounceMissionLevel);
        }
        else
        {
            // A true left over from a mission that was broken off also ends here, so the next load
            // is a normal level.
            Settings.DeleteKey(MISSION);
            ForgetRequests();
        }
    }

    public void LoadSelectedLevel() => Request(MISSION_SELECTED_ID, currentMission);

    /// <summary>
    /// RequestedMission checks just that this key exists, so the 1 has no meaning of its own.
    /// </summary>
    public void LoadDebugMission() => Request(MISSION_DEBUG, 1);

    public void LoadForcedMission() => Request(MISSION_FORCED, forcedMissionUniqueID);

    public void AutoSelectMissionAfterReload()
    {
        if (RequestedMission() is not { } mission)
        {
            return;
        }

        // A forced or debug mission may not be in the selection, so it takes the first place and
        // is selected there: A, B, C becomes M, B, C. An empty selection becomes M alone.
        if (Settings.HasKey(MISSION_FORCED) || Settings.HasKey(MISSION_DEBUG))
        {
            currentMissionSelection = [mission, .. currentMissionSelection.Skip(1)];
            SelectMission(0);
        }
        else
        {
            SelectMission(Settings.GetInt(MISSION_SELECTED_ID));
            // An index into the selection, not a uniqueID. AskForSameMission stores it again as
            // the next request.
            Settings.SetInt(MISSION_LAST_SELECTED, currentMission);
        }

        // Dropped once the mission is in hand, as RequestedMission reads these keys.
        ForgetRequests();
        CreateMissionLevel(mission.levelScriptableObject);
    }

    public void CreateMissionLevel(LevelScriptableObject? levelScriptableObject)
    {
        if (levelScriptableObject is null)
        {
            Log.Error(NoLevel, Object);
            return;
        }

        UI.Current.HideTopBar();
        Note($"Loading mission with level => {levelScriptableObject.Name}");
        Base.Current.ClearLevel();
        Base.Current.ClearBoosters();
        LevelGenerator.Current.CreateLevelFromScriptableObject(levelScriptableObject, 0);
        // The theme and the end platform both come from Selected, so the mission must be selected
        // before this method is called.
        UpdateTheme();
        UpdateLevelType();
        ReplaceLevelEndPlatform();
        _gameTimer.Start();
        SpirelAnalyticsManager.Current.Send("mission_game_start", ("mission_name", Selected?.missionName ?? ""));
    }

    public void UpdateTheme()
    {
        ThemeManager themes = ThemeManager.Current;
        if (Selected?.missionColorTheme is { } theme)
        {
            themes.SetColorTheme(theme);
            return;
        }

        // Reached when the mission has no theme of its own. Its place in the catalogue then picks
        // one, so it gets the same index each time; a mission outside the catalogue, or none,
        // gives -1 and draws a random index.
        int place = missionsDatas.allMissions.FindIndex(mission => mission.uniqueID == Selected?.uniqueID);
        int index = place >= 0 ? place : Rng.Range(0, DebugThemeDraws);
        themes.SelectColorTheme(index, themes.missionThemes, LevelType.MISSION, additionalItems: true);
    }

    public void UpdateLevelType() => LevelManager.Current.levelType = LevelType.MISSION;

    public void ReplaceLevelEndPlatform()
    {
        if (Selected?.levelEndPlatformTemplate is { } template)
        {
            List<SceneObject> rings = Base.Current.platforms;
            // The last platform is the finish, so the level must be generated first; an empty list
            // would throw here. The new platform also takes its entry in the list, so that Base
            // does not keep the destroyed one.
            SceneObject finish = rings[^1];
            rings[^1] = template.Spawn(finish.Position, finish.Rotation, finish.Parent);
            finish.Inactive().Destroy();
        }
    }

    public void RemoveExoticLevelsTags()
    {
        Settings.DeleteKey(EXOTIC_BONUS_LEVELS);
        Settings.DeleteKey(EXOTIC_BOSS_LEVELS);
    }

    private static void ForgetRequests()
    {
        Settings.DeleteKey(MISSION_SELECTED_ID);
        Settings.DeleteKey(MISSION_DEBUG);
        Settings.DeleteKey(MISSION_FORCED);
    }

    /// <summary>
    /// A forced mission goes before the debug one, and that before the selected one. Without any
    /// request the index is -1, which gives null.
    /// </summary>
    private Mission? RequestedMission() =>
        Settings.HasKey(MISSION_FORCED) ? missionsDatas.GetMissionFromUniqueID(Settings.GetInt(MISSION_FORCED))
        : Settings.HasKey(MISSION_DEBUG) ? missionsDatas.debugMission
        : currentMissionSelection.ElementAtOrDefault(Settings.GetInt(MISSION_SELECTED_ID, -1));

    private bool CanMeetRequest()
    {
        // The selection has to be filled before RequestedMission looks up the saved index in it.
        FetchMissions();
        Mission? mission = RequestedMission();
        if (mission is null)
        {
            Note("Cannot select mission out of currentMissionSelection");
        }
        else if (mission.levelScriptableObject is null)
        {
            Log.Error(NoLevel, Object);
        }

        return mission?.levelScriptableObject is not null;
    }

    private void Request(string key, int value)
    {
        if (_loadLocked)
        {
            return;
        }

        _loadLocked = true;
        // Everything is stored before the reload, because the settings are what carries the
        // request into the new scene.
        Settings.SetInt(key, value);
        Settings.SetFlag(MISSION, false);
        RemoveExoticLevelsTags();
        GameManager.Current.ReloadScene();
    }

    private void AnnounceMissionLevel()
    {
        MainMenuView menu = MainMenuView.Current;
        (mc.Current.scoreText.Object.Active, mc.Current.bestUI.Active, menu.m_Title.Object.Active) = (false, false, false);
        menu.m_LevelText?.Object.Active = false;
        missionRibbon.Active = true;
        // Raised after the menu's texts are hidden and the ribbon is shown, so handlers find the
        // screen already changed.
        onMissionLevelLoaded?.Invoke();
    }
}
