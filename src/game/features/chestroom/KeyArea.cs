namespace Orlesk.Meta.RVModules;

/// <summary>The row of keys that are left to spend.</summary>
public sealed class KeyArea(Template key) : Component
{
    private readonly List<KeyVisual> keys = [];

    /// <summary>Lights so many dark keys, and adds keys to a row that is too short.</summary>
    public void SetKeys(int numberOfKey)
    {
        int left = numberOfKey;
        foreach (KeyVisual icon in keys)
        {
            left -= left > 0 && icon.CanBeEnable() ? 1 : 0;
        }

        for (int missing = left - keys.Count; missing > 0; missing--)
        {
            keys.Add(key.Spawn(Object).Require<KeyVisual>());
            keys[^1].Enable();
        }
    }

    public bool IsAKeyAvailable() => keys.Exists(icon => icon.isKeyEnable);

    public bool UseAKey() => keys.Exists(icon => icon.CanBeDisable());

    public void Dispose() => keys.Clear();
}
