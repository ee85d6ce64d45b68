namespace Spirel.Kit;

/// <summary>A stopwatch on the calendar's clock, so it runs on under an advert.</summary>
public sealed class AnalyticsEventTimer
{
    private DateTimeOffset? startedAt;
    private DateTimeOffset? stoppedAt;

    /// <summary>Begins again from zero.</summary>
    public void Start() => (startedAt, stoppedAt) = (Time.UtcNow, null);

    public void Stop() => stoppedAt ??= Time.UtcNow;

    /// <summary>Whole milliseconds.</summary>
    public int GetDuration() => startedAt is { } start ? int.CreateSaturating(((stoppedAt ?? Time.UtcNow) - start).TotalMilliseconds) : 0;
}
