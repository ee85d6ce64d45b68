namespace Ludrix.Missions;

// For developers. Each switch acts in the next frame and clears itself.
public sealed partial class MissionsManager
{
    public int selectMissionValue;
    public bool selectMission;
    public bool selectAndLoadMission;
    public bool completeCurrentMission;
    public bool fetchNewMissions;
    public bool loadSelectedLevel;
    public bool deleteAllMissionSavedDatas;
    public bool loadDebugMission;
    public int forcedMissionUniqueID;
    public bool loadForcedMissionFromUniqueID;
    public bool forceCompleteAllMissions;

    public void DeleteAllMissionSavedDatas()
    {
        missionsDatas.ResetAllSavedMissionDatas();
        Settings.DeleteKey(MISSION_SELECTED_ID);
        FetchMissions();
    }

    public void CompleteAllMissions()
    {
        missionsDatas.CompleteAllMissions();
        FetchMissions();
    }

    protected override void OnUpdate()
    {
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
            toggle = false;
            act(this);
        }
    }

    private void SelectByValue()
    {
        SelectMission(selectMissionValue);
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
