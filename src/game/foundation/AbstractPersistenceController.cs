/*
 * Gives a derived class typed access to settings under keys of its own, which GetKey builds from
 * KeyPrefix. The setters here do not call Save, so a caller does that after its changes; it saves
 * the settings store as a whole, not just this prefix.
 */
using System.Globalization;

namespace Orlesk.Optimization.Brastel;

/// <summary>A base for a feature's own corner of the settings store.</summary>
public abstract class AbstractPersistenceController
{
    /// <summary>
    /// Must differ between features, or their keys collide. Changing it leaves values stored under
    /// the old prefix unread.
    /// </summary>
    protected abstract string KeyPrefix { get; }

    public void Save() => Settings.Save();

    protected bool GetBool(string key, bool defaultValue = false) => Settings.GetFlag(GetKey(key), defaultValue);

    protected void SetBool(string key, bool value) => Settings.SetFlag(GetKey(key), value);

    protected int GetInt(string key, int defaultValue = 0) => Settings.GetInt(GetKey(key), defaultValue);

    protected void SetInt(string key, int value) => Settings.SetInt(GetKey(key), value);

    protected string GetString(string key, string defaultValue = "") => Settings.GetString(GetKey(key), defaultValue);

    protected void SetString(string key, string value) => Settings.SetString(GetKey(key), value);

    /// <summary>
    /// Longs are kept as text in the invariant culture. A missing key reads as "", which does not
    /// parse, so it gives the default, as does any malformed text.
    /// </summary>
    protected long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    protected void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    protected bool HasKey(string key) => Settings.HasKey(GetKey(key));

    protected void DeleteKey(string key) => Settings.DeleteKey(GetKey(key));

    private string GetKey(string key) => $"Orlesk_{KeyPrefix}_{key}";
}
