namespace Spirel;

/// <summary>The popup with the sound and vibration switches and the way to the privacy screen.</summary>
public sealed class SettingsView : View<SettingsView>
{
    public required SettingsData m_SoundObjects { get; init; }

    public required SettingsData m_VibrationObjects { get; init; }

    public bool VibrationActive => Preferences.Vibration;

    public UI m_MainUI { get => field ?? throw new InvalidOperationException("The settings have no interface before they are created."); private set; }

    public override void Show()
    {
        base.Show();
        Preferences.ApplyVolume();
        ShowSwitches();
        Pemmick.HideCrossPromo();
    }

    public override void Hide()
    {
        base.Hide();
        Pemmick.ShowCrossPromo();
    }

    public void ChangeSoundState()
    {
        Preferences.Sound = !Preferences.Sound;
        ShowSwitches();
    }

    public void ChangeVibrateState()
    {
        Preferences.Vibration = !Preferences.Vibration;
        ShowSwitches();
    }

    /// <summary>One card at a time: the settings step aside while the privacy card shows, and come back when it closes.</summary>
    public void ShowPrivacyPolicy()
    {
        // At once, as the play beneath a card stands still, and a fade with it.
        Hide(0);
        m_MainUI.ShowGDPR(closed: () =>
        {
            if (Object.Alive() is not null)
            {
                Show();
            }
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_MainUI = UI.Current;
    }

    private void ShowSwitches()
    {
        m_SoundObjects.Show(Preferences.Sound, SoundData.Signs.For(Preferences.Sound));
        m_VibrationObjects.Show(Preferences.Vibration, VibrationData.Signs.For(Preferences.Vibration));
    }
}
