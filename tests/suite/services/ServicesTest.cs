namespace Spirel.Tests;

/// <summary>A test with the services booted and no game behind them.</summary>
public abstract class ServicesTest : DrivenTest
{
    protected void Boot(string? tuning = null)
    {
        if (tuning is not null)
        {
            Driver.Tune(tuning);
        }

        Driver.Launch(options =>
        {
            Game.Start(options);
            Scenes.Define(BootScene.Name, ServiceObjects.Build);
        });
        Driver.Step();
    }
}
