namespace Spirel.Kit;

/// <summary>A stopwatch on the wall clock, which runs on under an advert.</summary>
public sealed class AnalyticsEventTimer
{
    private DateTimeOffset? started;
    private DateTimeOffset? stopped;

    public void Start() => (started, stopped) = (Time.UtcNow, null);

    public void Stop() => stopped ??= Time.UtcNow;

    /// <summary>In whole milliseconds.</summary>
    public int GetDuration() => started is { } start ? int.CreateSaturating(((stopped ?? Time.UtcNow) - start).TotalMilliseconds) : 0;
}
