namespace Spirel.Engine;

public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
