/*
 * Lets a developer drive the missions through inspected fields while the game runs. OnUpdate hands
 * each switch by reference to Obey, which runs the matching action on this manager.
 * selectMissionValue and forcedMissionUniqueID are the arguments of those actions, so they have to
 * be set before their switch.
 */
namespace Ludrix.Missions;

// For developers. Each switch acts in the next frame and clears itself.
public sealed partial class MissionsManager
{
    [Inspected] public int selectMissionValue;
    [Inspected] public bool selectMission;
    [Inspected] public bool selectAndLoadMission;
    [Inspected] public bool completeCurrentMission;
    [Inspected] public bool fetchNewMissions;
    [Inspected] public bool loadSelectedLevel;
    [Inspected] public bool deleteAllMissionSavedDatas;
    [Inspected] public bool loadDebugMission;
    [Inspected] public int forcedMissionUniqueID;
    [Inspected] public bool loadForcedMissionFromUniqueID;
    [Inspected] public bool forceCompleteAllMissions;

    public void DeleteAllMissionSavedDatas()
    {
        missionsDatas.ResetAllSavedMissionDatas();
        Settings.DeleteKey(MISSION_SELECTED_ID);
        // Fetched last, so that the new selection is made after the saved states are gone.
        FetchMissions();
    }

    public void CompleteAllMissions()
    {
        missionsDatas.CompleteAllMissions();
        FetchMissions();
    }

    protected override void OnUpdate()
    {
        // Selecting comes before loading, so both switches set in one frame load the new
        // selection. If several loads are set, the first in this order wins, as Request locks out
        // the rest.
        Obey(ref selectMission, static manager => manager.SelectByValue());
        Obey(ref completeCurrentMission, static manager => manager.SetCurrentMissionCompleted());
        Obey(ref fetchNewMissions, static manager => manager.FetchMissions());
        Obey(ref loadSelectedLevel, static manager => manager.LoadIfSelected());
        Obey(ref deleteAllMissionSavedDatas, static manager => manager.DeleteAllMissionSavedDatas());
        Obey(ref loadDebugMission, static manager => manager.LoadDebugMission());
        Obey(ref loadForcedMissionFromUniqueID, static manager => manager.LoadForcedMission());
        Obey(ref selectAndLoadMission, static manager =>
        {
            manager.SelectByValue();
            manager.LoadIfSelected();
        });
        Obey(ref forceCompleteAllMissions, static manager => manager.CompleteAllMissions());
    }

    private void Obey(ref bool toggle, Action<MissionsManager> act)
    {
        if (toggle)
        {
            // Cleared before the action runs, so an action that throws is not repeated in the next
            // frame.
            toggle = false;
            act(this);
        }
    }

    private void SelectByValue()
    {
        SelectMission(selectMissionValue);
        // A later switch without a new value therefore selects index 0.
        selectMissionValue = 0;
    }

    private void LoadIfSelected()
    {
        if (Selected is not null)
        {
            LoadSelectedLevel();
        }
    }
}
