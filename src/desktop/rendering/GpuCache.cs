namespace Spirel.Desktop;

/// <summary>Keeps things on the graphics card for as long as they are being drawn, and a while longer.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> load, Action<TValue> unload)
    where TKey : notnull
{
    private const int PicturesBetweenSweeps = 1800;

    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> idle = [];
    private int pictures;

    public int Count => recent.Count + idle.Count;

    public bool Holds(TKey key) => recent.ContainsKey(key) || idle.ContainsKey(key);

    public TValue this[TKey key] => recent.TryGetValue(key, out TValue? value)
        ? value
        : recent[key] = idle.Remove(key, out value) ? value : load(key);

    public void EndPicture()
    {
        if (++pictures % PicturesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    /// <summary>Lets go of what has not been drawn since the sweep before.</summary>
    public void Sweep()
    {
        foreach (TValue value in idle.Values)
        {
            unload(value);
        }

        idle.Clear();
        (recent, idle) = (idle, recent);
    }
}
