/*
 * Runs the boot as a chain of events and ends it by loading the saga map scene. OnStart starts
 * ConfigManager, whose success handler starts ConfigModelManager, whose success handler places the
 * device in its test groups. Success at the end of the chain and an error at either stage both
 * lead to ProcessConfigBootstrapComplete, which waits for the remote records. The managers' events
 * are static, so handlers are removed at each step and when the component is destroyed.
 */
using Orlesk.Config;
using Orlesk.Events;

namespace Spirel;

/// <summary>
/// The boot: the flat configuration, then the model, then the test groups, and last the wait for the remote records. A
/// failure skips to that wait, so the game always starts.
/// </summary>
public sealed class Preload : Component
{
    private const string ActiveEventKey = "active_event";

    public required LoadingView m_MainCanvasWindow { get; init; }

    /// <summary>The scene that follows the boot.</summary>
    public required LoadingSceneData m_SagaMapLoadingData { get; init; }

    public IReadOnlyList<LoadingData> m_LoadingScenes { get; init; } = [];

    /// <summary>The scene that the boot has handed over to.</summary>
    public LoadingSceneData? m_BaseLoadingData { get; private set; }

    public Tween? m_LoadingTween { get; private set; }

    /// <summary>Loads a cohort's scene after its delay. False for a cohort that has none.</summary>
    public bool LaunchSceneByID(string cohortId)
    {
        // LoadingData is a struct, so an unknown cohort yields a default entry whose scene is
        // null, and the pattern turns that into false. The id must match exactly, letter case
        // included, and the first matching entry wins.
        if (m_LoadingScenes.FirstOrDefault(entry => entry.m_CohortID == cohortId).m_LoadingScene is not { } scene)
        {
            return false;
        }

        m_LoadingTween = Tweens.After(this, scene.m_LoadingTime, () => Scenes.Load(scene.m_SceneName));
        return true;
    }

    protected override void OnStart()
    {
        LevelGroups.ReadAhead();
        // With the flat configuration already initialised, the model and test group steps are
        // passed over and only the wait for the remote records remains.
        if (ConfigManager.Initialised)
        {
            StartRoutine(ProcessConfigBootstrapComplete());
            return;
        }

        // Subscribed before Init is called, so that an event raised during the call is not missed.
        ConfigManager.OnInit += OnConfigManagerInit;
        ConfigManager.OnError += OnConfigManagerError;
        ConfigManager.Init();
    }

    protected override void OnDestroy() => StopListening();

    private static void Report(string eventName, string? error = null) =>
        Pemmick.TrackCustomEvent(eventName, error is null ? null : new Dictionary<string, object> { ["error"] = error });

    private void OnConfigManagerInit()
    {
        Report("config_init");
        Log.Info("<color=cyan>[AppManager:OnConfigManagerInit] message</color>");
        // Ends the flat stage before the model stage subscribes, so a repeated OnInit cannot start
        // the model twice.
        StopListening();
        // The event is optional: a missing or blank name is filtered out here, before AddEvent
        // would warn about it.
        if (ConfigManager.HasConfigProperty(ActiveEventKey)
            && ConfigManager.GetConfigProperty<string>(ActiveEventKey) is var name && !string.IsNullOrWhiteSpace(name))
        {
            EventManager.AddEvent(name);
        }

        ConfigModelManager.OnInit += OnConfigModelManagerInit;
        ConfigModelManager.OnError += OnConfigModelManagerError;
        ConfigModelManager.Init(
            ConfigManager.GetConfigProperty<string>("config_model_uri"),
            ConfigManager.GetConfigProperty<int>("config_model_version"));
    }

    private void OnConfigManagerError(string error) => GiveUp("config_error", error, "[AppManager:OnConfigManagerError] " + error);

    private void OnConfigModelManagerInit()
    {
        Report("config_model_init");
        Log.Info("[AppManager.OnConfigModelManagerInit]");
        StopListening();
        // Has to come after both managers are ready, because ABTManager refuses to work otherwise,
        // and before the next scene loads, so that overrides are already in the model there.
        ABTManager.Init(verbose: false);
        StartRoutine(ProcessConfigBootstrapComplete());
    }

    private void OnConfigModelManagerError(string error) =>
        GiveUp("config_model_error", error, "[AppManager.OnConfigModelManagerError] " + error);

    /// <summary>
    /// The common end of both error handlers. It stops listening before it starts the routine, so a
    /// late event from a manager cannot start a second one.
    /// </summary>
    private void GiveUp(string eventName, string error, string message)
    {
        Report(eventName, error);
        Log.Error(message);
        StopListening();
        StartRoutine(ProcessConfigBootstrapComplete());
    }

    /// <summary>
    /// Removes all four handlers whatever the stage; removing one that was not added does nothing.
    /// </summary>
    private void StopListening()
    {
        ConfigManager.OnInit -= OnConfigManagerInit;
        ConfigManager.OnError -= OnConfigManagerError;
        ConfigModelManager.OnInit -= OnConfigModelManagerInit;
        ConfigModelManager.OnError -= OnConfigModelManagerError;
    }

    private IEnumerator<Wait> ProcessConfigBootstrapComplete()
    {
        // The pattern also covers a null Instance, so the wait goes on, a frame at a time, both
        // while no loader exists and while it is not yet filled.
        while (RemoteConfigsLoader.Instance is not { IsInitialized: true })
        {
            yield return Wait.Frame;
        }

        m_MainCanvasWindow.Hide();
        m_BaseLoadingData = m_SagaMapLoadingData;
        Scenes.Load(m_BaseLoadingData.m_SceneName);
    }
}
