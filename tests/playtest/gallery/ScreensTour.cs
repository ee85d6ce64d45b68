namespace Spirel.Playtest;

/// <summary>The main menu and its settings, a death, and a win.</summary>
public sealed class ScreensTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.Launch();
        pilot.ReachLevel();
        ShotAfter(0.6f, "main-menu");
        driver.Tap("Settings");
        driver.Tap("Vibration");
        ShotAfter(0.4f, "settings");
        driver.Tap("Close");
        driver.Wait(0.3f);

        pilot.PlayUntil(() => SuccessView.Current.m_Visible);
        ShotAfter(0.75f, "win-coins");
        driver.WaitUntil(() => WinPanelView.Current.m_Visible);
        ShotAfter(0.6f, "win-panel");
        driver.WaitFor("Play");
        pilot.ReachLevel();

        pilot.PlayUntil(() => mc.Current.Completion > 0.3f);
        pilot.Lose();
        ShotAfter(1.4f, "revive");
        ShotAfter(ReviveView.OfferSeconds, "revive-over");

        void ShotAfter(float seconds, string name)
        {
            driver.Wait(seconds);
            shot(name);
        }
    }
}
