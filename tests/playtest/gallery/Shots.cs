namespace Spirel.Playtest;

public static class Shots
{
    /// <summary>Lets a screen settle before its picture is taken.</summary>
    public static void ShotAfter(this Driver driver, float seconds, string name, Action<string> shot)
    {
        driver.Wait(seconds);
        shot(name);
    }
}
