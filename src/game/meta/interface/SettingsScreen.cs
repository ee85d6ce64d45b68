/*
 * Builds the settings popup, with the sound and vibration switches, a privacy button and a close
 * button, around a SettingsView. SwitchRow returns each row as a button, and its two faces and
 * sign as a SettingsData that goes into the view. A click on a switch calls the view, which flips
 * the preference and then shows the matching face and sign.
 */
namespace Spirel;

/// <summary>A card with a row for each switch.</summary>
public static class SettingsScreen
{
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// Read anew at each click, since the view is added after the buttons and their handlers have
    /// been made.
    /// </summary>
    private static SettingsView View => SettingsView.Current;

    public static SettingsView Build() => Canvas.Create("SettingsPopup", Layers.Popup).Holding(
            Dim(),
            Panel(Words.Of("SETTINGS"), Tone.Blue, 720).Holding(
                SwitchRow("Sound", "SETTINGS_SOUND", SoundData.Signs.m_ActiveSoundSprite, out SettingsData sound)
                    .FromTop(0, -205).Calls(() => View.ChangeSoundState()),
                SwitchRow("Vibration", "SETTINGS_VIBRATION", VibrationData.Signs.m_ActiveVibrationSprite, out SettingsData vibration)
                    .FromTop(0, -375).Calls(() => View.ChangeVibrateState()),
                ActionButton("Privacy", Words.Of("SETTINGS_PRIVACY"), Tone.Blue, Icons.Privacy, CardInnerWidth, 140)
                    .FromBottom(0, 135).Calls(() => View.ShowPrivacyPolicy()),
                CloseButton().Calls(() => View.Hide())))
        .Object.Add(new SettingsView
        {
            m_SoundObjects = sound,
            m_VibrationObjects = vibration,
            m_FadeInDuration = FadeSeconds,
            m_FadeOutDuration = FadeSeconds,
        });

    private static Button SwitchRow(string name, string key, Sprite icon, out SettingsData looks)
    {
        // Both faces lie on the same spot, and SettingsData.Show leaves one of them active.
        Image row = Plate(CardInnerWidth, 146, Palette.Well).Holding(
            Icon(icon, 84, Palette.Ink).FromLeft(80).Keep(out Image sign),
            Label(Words.Of(key), TextStyle.Heading, 400, TextAlign.Left).FromLeft(350),
            SwitchFace(true).FromRight(-118).Keep(out Image on),
            SwitchFace(false).FromRight(-118).Keep(out Image off));
        looks = new SettingsData(on.Object, off.Object, sign);
        return row.AsButton(name);
    }
}
