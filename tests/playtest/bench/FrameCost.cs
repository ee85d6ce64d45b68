namespace Spirel.Playtest;

/// <summary>What one frame took. The processor's time is that of all threads, and so includes a software rasteriser's.</summary>
public readonly record struct FrameCost(double LogicMs, double WholeMs, double ProcessorMs, long Bytes);
