/*
 * Shows the kit page and pictures it at rest, in motion and covered.
 */
namespace Spirel.Playtest;

public sealed class KitTour : ITour
{
    public bool IsForPlayers => false;

    public void Walk(Driver driver, Action<string> shot)
    {
        WidgetsTour.Show(driver, KitPage.Build);
        shot("kit-at-rest");
        // Pulls 350 to the left to turn a page, then leaves it time to snap.
        driver.Drag(new Vector2(850, 1630), new Vector2(500, 1630), 0.2f);
        driver.Wait(0.6f);
        Array.ForEach(["Add", "Add", "Add", "Hit", "Pay"], driver.Tap);
        driver.Wait(0.3f);
        shot("kit-at-work");
        driver.Tap("Video");
        driver.Wait(0.5f);
        shot("kit-covered");
    }
}
