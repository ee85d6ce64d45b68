/*
 * Replaces the haptic device with a list and checks which pulses reach it, given the shared
 * interval, an object's delay and the vibration preference.
 */
using Ludrix.Tools;

namespace Spirel.Tests;

public sealed class HapticTests : ServicesTest
{
    private readonly List<HapticPulse> pulses = [];

    public HapticTests()
    {
        Boot();
        HapticController.Current.Device = pulses.Add;
    }

    [Theory]
    [InlineData(0.15f, 1, 1)]
    [InlineData(0.25f, 1, 2)]
    [InlineData(0.25f, 0.5f, 1)]
    public void PulsesOfAllKindsShareOneIntervalOfGameTime(float secondsApart, float timeScale, int played)
    {
        Time.Scale = timeScale;
        HapticController.Current.DoHapticMedium();
        Driver.Wait(secondsApart);
        HapticController.Current.DoHapticLight();
        Assert.Equal(played, pulses.Count);
    }

    [Fact]
    public void AnObjectPulsesAfterItsDelayUnlessVibrationIsOff()
    {
        SceneObject prize = new SceneObject("Prize").With(new HapticOnEnable { hapticType = HapticPulse.Heavy, delay = 0.5f }).Spawn();
        Driver.Wait(0.4f);
        Assert.Empty(pulses);
        Driver.Wait(0.2f);

        Preferences.Vibration = false;
        // Switching the object off and on would start a new pulse. The wait outlasts its delay of
        // 0.5, so the list must still hold just the first.
        prize.Inactive().Active = true;
        Driver.Wait(1);
        Assert.Equal([HapticPulse.Heavy], pulses);
    }
}
