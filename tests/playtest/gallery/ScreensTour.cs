/*
 * Plays one session with one pilot: menu and settings, then a win, then a death in the next level.
 */
namespace Spirel.Playtest;

/// <summary>The main menu and its settings, a death, and a win.</summary>
public sealed class ScreensTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        var pilot = new Pilot(driver);
        driver.Launch();
        pilot.ReachLevel();
        driver.ShotAfter(0.6f, "main-menu", shot);
        driver.Tap("Settings");
        driver.Tap("Vibration");
        driver.ShotAfter(0.4f, "settings", shot);
        driver.Tap("Close");
        driver.Wait(0.3f);

        pilot.PlayUntil(() => WinCoinView.Current.m_Visible);
        driver.ShotAfter(0.75f, "win-coins", shot);
        // The button data is replaced after the coins appear and before the panel is shown, so
        // that the panel offers a skin at 100.
        WinPanelView.Current.m_WinButtonData = new WinButtonData([new(EButtonType.SKIN, 100)]);
        driver.WaitUntil(() => WinPanelView.Current.m_Visible);
        driver.ShotAfter(0.6f, "win-panel", shot);
        driver.WaitFor("Play");
        pilot.ReachLevel();

        pilot.PlayUntil(() => mc.Current.Completion > 0.3f);
        pilot.Lose();
        driver.ShotAfter(1.4f, "revive", shot);
        // Waiting the full offer time on top of the 1.4 seconds already spent outlasts the offer.
        driver.ShotAfter(ReviveView.OfferSeconds, "revive-over", shot);
    }
}
