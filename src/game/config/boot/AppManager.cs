namespace Orlesk.Spirel;

/// <summary>An object that lasts the whole launch, for routines that must outlive a scene.</summary>
public sealed class AppManager : Component
{
    private static AppManager? live;

    public static AppManager? Instance => live.Alive();

    protected override void OnCreate()
    {
        if (FirstInstance.Claim(ref live, this))
        {
            Object.SurviveSceneLoads();
        }
    }
}
