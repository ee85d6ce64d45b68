namespace Spirel.Tests;

/// <summary>A test with a driver and a data folder of its own. It fails on any logged error that it did not expect.</summary>
public abstract class DrivenTest : IDisposable
{
    protected DrivenTest() => Driver = new Driver(Driver.Defaults(Folder.Path));

    protected ScratchFolder Folder { get; } = new();

    protected Driver Driver { get; }

    public void Dispose()
    {
        Driver.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Driver.Errors.Count == 0, string.Join('\n', Driver.Errors));
    }

    /// <summary>Asserts that exactly one error with this text was logged, and accepts it.</summary>
    protected void ExpectError(string text)
    {
        Assert.Single(Driver.Errors, error => error.Contains(text));
        Driver.Errors.RemoveAll(error => error.Contains(text));
    }

    protected void ExpectWarning(string text) => Assert.Contains(Driver.Warnings, warning => warning.Contains(text));
}
