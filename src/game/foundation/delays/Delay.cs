namespace OrleskPackages.Tech;

/// <summary>
/// A countdown on an object of its own. It looks at the clock only once an interval, so it ends at the first look after
/// its time is up: 2.5 s takes 3 s unless <see cref="Frequency"/> says otherwise.
/// </summary>
public class Delay : Component
{
    /// <summary>Rounding must not cost a whole interval.</summary>
    private const float Tolerance = Time.RealDelta / 2;

    private Func<bool>? m_SkipAction;
    private Func<bool>? m_CancelAction;
    private float m_Delay;
    private float m_StartTime;
    private float m_ElapsedTime;
    private float m_Interval = 1;
    private Routine? m_Timer;
    private TimeScale m_ScaleTime = TimeScale.Unscaled;
    private DelayState m_State = DelayState.WaitToStart;
    private bool isDismissed;

    /// <summary>Called at every look with the seconds that remain.</summary>
    public Action<float>? OnDelayRunning { get; set; }

    public Action? OnDelayCompleted { get; set; }

    public Action? OnDelaySkipped { get; set; }

    public Action? OnDelayCancelled { get; set; }

    public DelayState State => m_State;

    public float Interval => m_Interval;

    public float CurrentTime => m_ScaleTime == TimeScale.Scaled ? Time.Game : Time.Real;

    /// <summary>Since the last start or resumption.</summary>
    public float ElapsedTime => m_State == DelayState.Running ? CurrentTime - m_StartTime : 0;

    public float TotalElapsedTime => ElapsedTime + m_ElapsedTime;

    public float RemainingTime => m_Delay - TotalElapsedTime;

    public virtual Delay SetDelay(float seconds) => Set(ref m_Delay, seconds);

    public Delay Frequency(float seconds) => Set(ref m_Interval, seconds);

    public Delay Timescale(TimeScale scale) => m_State == DelayState.Running
        ? Refuse("Can't modify Delay's timescale while timer is running.")
        : Set(ref m_ScaleTime, scale);

    public Delay SkipIf(Func<bool> predicate) => Set(ref m_SkipAction, predicate);

    public Delay CancelIf(Func<bool> predicate) => Set(ref m_CancelAction, predicate);

    public Delay Begin()
    {
        if (m_State is not (DelayState.WaitToStart or DelayState.Paused))
        {
            return Refuse("Delayer can't start (it's either ended or already running)");
        }

        m_State = DelayState.Running;
        return Set(ref m_Timer, StartRoutine(Timer()));
    }

    /// <summary>Ends now, as if the time were up.</summary>
    public Delay Skip()
    {
        if (Dismiss())
        {
            OnDelaySkipped?.Invoke();
            OnTimeOut();
        }

        return this;
    }

    public void Cancel()
    {
        if (Dismiss())
        {
            OnDelayCancelled?.Invoke();
        }
    }

    public Delay Pause()
    {
        m_ElapsedTime += ElapsedTime;
        Enter(DelayState.Paused, $"Delayer Paused At : {m_Delay - m_ElapsedTime}");
        return this;
    }

    public Delay Resume() => m_State == DelayState.Paused ? Begin() : Refuse("Delayer can't resume, it's not paused)");

    /// <summary>Stops for good, without any callback. The object stays.</summary>
    public void End() => Enter(DelayState.End, "Delayer Ended");

    protected virtual void OnTimeOut()
    {
        End();
        OnDelayCompleted?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (m_SkipAction?.Invoke() == true)
        {
            Skip();
        }

        if (m_CancelAction?.Invoke() == true)
        {
            Cancel();
        }
    }

    /// <summary>A delay ends only once: answers false when it has timed out, or been skipped, cancelled or destroyed.</summary>
    private bool Dismiss()
    {
        if (isDismissed || IsDestroyed)
        {
            return false;
        }

        isDismissed = true;
        m_Timer?.Stop();
        Object.Destroy();
        return true;
    }

    private IEnumerator<Wait> Timer()
    {
        m_StartTime = CurrentTime;
        while (RemainingTime > Tolerance)
        {
            Object.Name = $"Delayer Running : {RemainingTime}";
            OnDelayRunning?.Invoke(RemainingTime);
            yield return m_ScaleTime == TimeScale.Scaled ? Wait.Seconds(m_Interval) : Wait.RealSeconds(m_Interval);
        }

        if (Dismiss())
        {
            OnTimeOut();
        }
    }

    private void Enter(DelayState state, string name)
    {
        (m_State, Object.Name) = (state, name);
        m_Timer?.Stop();
    }

    private Delay Refuse(string error)
    {
        Log.Error(error);
        return this;
    }

    private Delay Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
