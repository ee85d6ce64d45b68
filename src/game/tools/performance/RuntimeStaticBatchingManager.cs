/*
 * Decides when the listed objects of the static batching controllers are merged. A controller
 * registers itself through Instance, and is either batched there and then or kept until
 * ExecuteAllPending merges all the waiting ones in one go.
 */
namespace Spirel;

/// <summary>Batches each controller's objects as it appears, or all of them together when asked.</summary>
public sealed class RuntimeStaticBatchingManager : Component
{
    private static RuntimeStaticBatchingManager? instance;
    /// <summary>
    /// Tells "not looked for yet" from "looked for and not found", which a null instance alone
    /// could not.
    /// </summary>
    private static bool accessed;

    private readonly List<RuntimeStaticBatchingController> pendingControllers = [];

    /// <summary>Looked for once a launch, even if there is none then.</summary>
    public static RuntimeStaticBatchingManager? Instance
    {
        get
        {
            if (!accessed)
            {
                (instance, accessed) = (Scenes.Find<RuntimeStaticBatchingManager>(), true);
            }

            return instance.Alive();
        }
    }

    public bool executeOnStart { get; init; }

    public SceneObject? root { get; private set; }

    public void Register(RuntimeStaticBatchingController controller)
    {
        if (executeOnStart)
        {
            controller.Execute();
        }
        else
        {
            pendingControllers.Add(controller);
        }
    }

    public void ExecuteAllPending()
    {
        Log.Info($"Executing {pendingControllers.Count} pending RuntimeStaticBatchingControllers in batch");
        // A new list, so dropping destroyed objects from it leaves the controllers' own lists
        // alone. Objects a controller listed after registering are included.
        List<SceneObject> objects = [.. pendingControllers.SelectMany(controller => controller.StaticObjects)];
        // Emptied so that a second call does not merge the same controllers again.
        pendingControllers.Clear();
        RuntimeStaticBatchingController.Execute(objects, Object);
    }

    public void RefreshRoot()
    {
        root?.Destroy();
        root = new SceneObject("Combined mesh root");
        root.SetParent(Object, keepWorldPose: true);
    }

    protected override void OnStart() => Object.SurviveSceneLoads();
}
