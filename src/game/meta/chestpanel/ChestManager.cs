/*
 * Keeps the key count in the settings and saves at each change; keys are added singly and used up
 * all at once.
 */
namespace Orlesk.Chest;

/// <summary>The saved keys for the chest panel.</summary>
public static class ChestManager
{
    public const string KeysPlayerPrefKey = "orlesk:chest:keys";

    public static int Keys
    {
        get => Settings.GetInt(KeysPlayerPrefKey);
        private set
        {
            Settings.SetInt(KeysPlayerPrefKey, value);
            Settings.Save();
        }
    }

    public static void RewardKey() => Keys++;

    public static void ConsumeKeys() => Keys = 0;
}
