namespace Spirel.Engine;

/// <summary>What one launch is given from outside.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The player's language as a tag such as "de" or "zh-Hans".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Turns on the keyboard, the debug panel and whatever else only developers see.</summary>
    public bool Dev { get; init; }

    /// <summary>A tuning file that replaces the data folder's and the shipped one.</summary>
    public string? TuningFile { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
