namespace Orlesk.Config;

/// <summary>What one loader of the configuration family logs and reports, each text whole, as the log shows it.</summary>
public sealed record ConfigLoadTexts
{
    /// <summary>Marks the start of each remote attempt; null for no mark.</summary>
    public string? RemoteStarted { get; init; }

    /// <summary>Begins the remote attempt's messages that end in a detail: the error of a request.</summary>
    public required string RemoteTag { get; init; }

    /// <summary>Followed by the address.</summary>
    public required string LoadingRemote { get; init; }

    public required string EmptyRemote { get; init; }

    public required string FallingBack { get; init; }

    /// <summary>Marks the start of the local attempt; null for no mark.</summary>
    public string? LocalStarted { get; init; }

    /// <summary>Begins the local attempt's messages that end in a detail: an error.</summary>
    public required string LocalTag { get; init; }

    public required string LoadingCached { get; init; }

    public required string UnusableCache { get; init; }

    public required string LoadingShipped { get; init; }

    /// <summary>Reported, after <see cref="LocalTag"/> in the log.</summary>
    public required string MissingShipped { get; init; }

    /// <summary>Reported, after <see cref="LocalTag"/> in the log.</summary>
    public required string EmptyShipped { get; init; }

    /// <summary>Reported when a text that came cannot be taken into use.</summary>
    public required string ProcessingError { get; init; }
}
