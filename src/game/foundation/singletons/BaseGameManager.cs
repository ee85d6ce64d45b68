namespace Spirel;

/// <summary>A manager that is made on first use, from the template named after its class, and lives until the game ends.</summary>
public abstract class BaseGameManager<T> : Component
    where T : BaseGameManager<T>
{
    private const string HolderName = "GameManagers";

    private static T? s_instance;

    /// <summary>The instance, for callers that cannot go on without it.</summary>
    public static T Current => GetInstance() ?? throw new MissingInstanceException(typeof(T));

    public static T? GetInstance()
    {
        if (s_instance.Alive() is not null)
        {
            return s_instance;
        }

        s_instance = Templates.Named(typeof(T).Name)?.Build().Get<T>();
        if (s_instance is null)
        {
            Log.Error($"Prefab for game manager {typeof(T).Name} is not found");
            return null;
        }

        s_instance.Object.SetParent(Scenes.FindObject(HolderName) ?? new SceneObject(HolderName).SurviveSceneLoads());
        return s_instance;
    }
}
