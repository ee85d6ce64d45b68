namespace Spirel.Kit;

/// <summary>The kit's place in the scenes. It is there from the boot on, so its presence marks a booted game.</summary>
public sealed class PemmickBehaviour : Component
{
    public static PemmickBehaviour? Instance => Scenes.Find<PemmickBehaviour>();

    public required IKitScreens Screens { get; init; }

    protected override void OnCreate()
    {
        Object.SurviveSceneLoads();
        ServicesKit.Current.FinishInitialising();
        if (Runtime.Options.Dev)
        {
            Object.Holding(Screens.Debugger());
        }
    }

    // By now the game has asked for every record that it knows.
    protected override void OnStart() => ServicesKit.Current.Tuning.WarnOfUnreadRecords();
}
