namespace Spirel;

/// <summary>
/// The one place to ask for a vibration. A burst of requests gives one pulse for each interval, and the rest are dropped.
/// </summary>
public sealed class HapticController : Brastel.Assembly.Tools.SingletonMB<HapticController>
{
    private float nextHapticTime;

    public float minHapticIntervaliOS { get; init; } = 0.01f;

    public float minHapticIntervalAndroid { get; init; } = 0.2f;

    /// <summary>Plays the pulses. A desktop has nothing that could.</summary>
    public Action<HapticPulse>? Device { get; set; }

    private float hapticInterval => OperatingSystem.IsIOS() ? minHapticIntervaliOS : minHapticIntervalAndroid;

    public void DoHapticLight() => DoHaptic(HapticPulse.Light);

    public void DoHapticMedium() => DoHaptic(HapticPulse.Medium);

    public void DoHapticHeavy() => DoHaptic(HapticPulse.Heavy);

    public void DoHapticSelection() => DoHaptic(HapticPulse.Selection);

    public void DoHapticSuccess() => DoHaptic(HapticPulse.Success);

    public void DoHapticFailure() => DoHaptic(HapticPulse.Failure);

    /// <summary>Every pulse shares the one interval, so a medium pulse also holds back a light one.</summary>
    public void DoHaptic(HapticPulse pulse)
    {
        if (Preferences.Vibration && Time.Game >= nextHapticTime)
        {
            Device?.Invoke(pulse);
            nextHapticTime = Time.Game + hapticInterval;
        }
    }

    protected override void OnCreate() => Object.SurviveSceneLoads();
}
