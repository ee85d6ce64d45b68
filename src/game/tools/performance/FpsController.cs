namespace Spirel;

/// <summary>Measures the frame rate over a session, and remembers whether this machine keeps up.</summary>
public sealed class FpsController : Brastel.Assembly.Tools.SingletonMB<FpsController>
{
    private const string AdequateKey = "FpsController_qualityLevel";
    private const float TooLow = 30;
    private const float Good = 55;

    private PictureRate session;

    public event Action<bool>? Change;

    public bool IsFpsAdequate { get; private set; }

    public bool isSessionRecording { get; private set; }

    /// <summary>Seconds on the wall clock.</summary>
    public float sessionDuration { get; private set; }

    /// <summary>The pictures drawn. Logic frames would not do: there are sixty to the second however slow the machine is.</summary>
    public int sessionFrames { get; private set; }

    /// <summary>−1 after a slow session, +1 after a fast one. A middling one leaves it as it was.</summary>
    public int pendingQualityChange { get; private set; }

    public void OnSessionStart()
    {
        (isSessionRecording, sessionDuration, sessionFrames) = (true, 0, 0);
        session = PictureRate.FromNow();
        Log.Info("Start recording FPS session");
    }

    public void OnSessionEnd()
    {
        if (!isSessionRecording)
        {
            return;
        }

        CountPictures();
        isSessionRecording = false;

        // Without a picture there is no rate, and the pending change stays as it was.
        float rate = sessionFrames > 0 ? sessionFrames / sessionDuration : float.NaN;
        pendingQualityChange = rate switch
        {
            < TooLow => -1,
            > Good => 1,
            _ => pendingQualityChange,
        };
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

    protected override void OnUpdate()
    {
        if (isSessionRecording)
        {
            CountPictures();
        }
    }

    // Read whole from the session's start each time, as a sum of small steps would stray from the clock.
    private void CountPictures() => (sessionDuration, sessionFrames) = (session.Seconds, session.Pictures);
}
