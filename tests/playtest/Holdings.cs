namespace Spirel.Playtest;

/// <summary>What the game holds at one moment. Taken at the start of two levels far apart, it shows whether anything leaks.</summary>
public sealed record Holdings(long HeapKilobytes, int Objects, int Tweens, int Subscribers, int? Textures)
{
    public static Holdings Take(int? textures) => new(
        GC.GetTotalMemory(forceFullCollection: true) / 1024,
        Scenes.AllObjects().Count(),
        Engine.Tweens.Count,
        StaticState.Values().Concat(Scenes.AllObjects().SelectMany(o => o.Components).SelectMany(StaticState.ValuesOf))
            .OfType<Delegate>().Sum(listeners => listeners.GetInvocationList().Length),
        textures);

    /// <summary>The least of each count over several moments.</summary>
    public static Holdings Least(IReadOnlyCollection<Holdings> moments) => new(
        moments.Min(moment => moment.HeapKilobytes),
        moments.Min(moment => moment.Objects),
        moments.Min(moment => moment.Tweens),
        moments.Min(moment => moment.Subscribers),
        moments.Min(moment => moment.Textures));
}
