namespace Spirel.Kit;

/// <summary>One line of the analytics file.</summary>
internal sealed record AnalyticsEvent(string Name, Properties? Properties = null, Properties? Context = null)
{
    public DateTimeOffset At { get; } = Time.UtcNow;

    public string? Type { get; init; }

    public string? Level { get; init; }

    public bool? Win { get; init; }

    public float? Score { get; init; }

    /// <summary>Left out for the default ones.</summary>
    public IReadOnlyList<Pemmick.AnalyticsProvider>? Providers { get; init; }
}
