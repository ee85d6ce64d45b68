namespace Spirel.Kit;

public enum VideoMode
{
    /// <summary>A video that plays to its end earns the reward.</summary>
    Watch,

    /// <summary>Videos are offered and play, but never earn the reward.</summary>
    Fail,

    /// <summary>No video is ever available.</summary>
    None,
}
