namespace Spirel.Kit;

public enum VideoMode
{
    /// <summary>A video that is left to run pays.</summary>
    Watch,

    /// <summary>Videos are on offer, but none pays.</summary>
    Fail,

    None,
}
