namespace Spirel.Playtest;

public sealed class BootTour : ITour
{
    public void Walk(Driver driver, Action<string> shot)
    {
        driver.Launch();
        driver.Wait(0.8f);
        shot("boot");
    }
}
