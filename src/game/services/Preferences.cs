/*
 * Keeps the player's switches as stored flags, and makes the sound switch drive the audio volume
 * as well.
 */
namespace Spirel;

/// <summary>The player's switches. Both are on until they are turned off.</summary>
public static class Preferences
{
    private const string VibrationKey = "VibrationOn";

    public static bool Sound
    {
        get => Settings.GetFlag(SPIREL_SOUNDS_ON, true);
        set
        {
            // Saved first, because ApplyVolume reads the stored flag back and would otherwise
            // apply the old setting.
            Settings.SetFlag(SPIREL_SOUNDS_ON, value);
            ApplyVolume();
        }
    }

    public static bool Vibration
    {
        get => Settings.GetFlag(VibrationKey, true);
        set => Settings.SetFlag(VibrationKey, value);
    }

    public static void ApplyVolume() => Audio.Volume = Sound ? 1 : 0;
}
