namespace Spirel;

/// <summary>Measures the frame rate over a session, and remembers whether this machine keeps up.</summary>
public sealed class FpsController : Brastel.Assembly.Tools.SingletonMB<FpsController>
{
    private const string AdequateKey = "FpsController_qualityLevel";
    private const float TooLow = 30;
    private const float Good = 55;

    private PictureRate? session;

    public event Action<bool>? Change;

    public bool IsFpsAdequate { get; private set; }

    /// <summary>−1 after a slow session, +1 after a fast one. A middling one leaves it as it was.</summary>
    public int pendingQualityChange { get; private set; }

    public void OnSessionStart()
    {
        session = PictureRate.FromNow();
        Log.Info("Start recording FPS session");
    }

    public void OnSessionEnd()
    {
        if (session?.PerSecond is not { } rate)
        {
            return;
        }

        pendingQualityChange = session.Value.Pictures == 0 ? pendingQualityChange : rate switch
        {
            < TooLow => -1,
            > Good => 1,
            _ => pendingQualityChange,
        };
        session = null;
        Log.Info($"End recording FPS session; result: {rate} FPS, {pendingQualityChange}");
    }

    public void ApplyPendingChanges()
    {
        if (pendingQualityChange == 0)
        {
            return;
        }

        bool wasAdequate = IsFpsAdequate;
        IsFpsAdequate = pendingQualityChange > 0;
        Settings.SetFlag(AdequateKey, IsFpsAdequate);
        Settings.Save();
        if (IsFpsAdequate != wasAdequate)
        {
            Change?.Invoke(IsFpsAdequate);
            Log.Info($"FPS status changed to: IsFpsAdequate = {IsFpsAdequate}");
        }
    }

    protected override void OnCreate() => IsFpsAdequate = Settings.GetFlag(AdequateKey);

    protected override void OnStart() => Object.SurviveSceneLoads();
}
