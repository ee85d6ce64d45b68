/*
 * Checks that settings survive a relaunch, a damaged file and a full disk. Set calls change the
 * values in memory at once and the file is written in the background; Relaunch then stands for
 * closing and reopening the game, so that what is read afterwards comes from the disk.
 */
namespace Spirel.Tests;

public sealed class SettingsTests : EngineTest
{
    private string Store => Folder["settings.json"];

    [Fact]
    public void ValuesOutliveALaunchAndTheWrongTypeGivesTheDefault()
    {
        Settings.SetInt("coins", int.MinValue);
        Settings.SetFloat("share", 0.1f);
        // JSON has no number for NaN. This value is not read back; it must only not spoil the
        // saving of the others.
        Settings.SetFloat("odd", float.NaN);
        // The later string replaces the integer under the same name, so GetInt falls back to its
        // default below.
        Settings.SetInt("name", 1);
        Settings.SetString("name", "Zoë \"玉\"");
        Relaunch();
        Assert.Equal((int.MinValue, 0.1f, "Zoë \"玉\""), (Settings.GetInt("coins"), Settings.GetFloat("share"), Settings.GetString("name")));
        Assert.Equal((7, 7f, "none"), (Settings.GetInt("name", 7), Settings.GetFloat("coins", 7), Settings.GetString("share", "none")));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutBeingAskedTo()
    {
        Settings.SetInt("coins", 5);
        // No frame is stepped here, so the write cannot depend on the game loop.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Store), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"coins\": 5", File.ReadAllText(Store));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"level\": \"two\"}}")]
    [InlineData("\0\u00ff\u0001")]
    public void AnUnreadableFileIsSetAsideAndTheBackupLoaded(string garbage)
    {
        SaveLevel(1);
        // The second save leaves level 2 in the file and level 1 in the backup, which is why 1
        // comes back.
        SaveLevel(2);
        File.WriteAllText(Store, garbage);
        File.WriteAllText(Store + ".tmp", "left by a crash");
        Relaunch();
        Assert.Equal(1, Settings.GetInt("level"));
        SaveLevel(3);
        Assert.Equal(3, Settings.GetInt("level"));
        Assert.Equal(garbage, File.ReadAllText(Store + ".unreadable-1"));
    }

    [Fact]
    public void AFullDiskIsOneErrorAndLeavesTheOldFile()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
        SaveLevel(1);
        // Writes to this device fail for want of space, so the temporary file cannot be completed
        // and the store keeps level 1.
        File.CreateSymbolicLink(Store + ".tmp", "/dev/full");
        Settings.SetInt("level", 2);
        Assert.True(SpinWait.SpinUntil(() => { Driver.Step(); return Driver.Errors.Count > 0; }, TimeSpan.FromSeconds(30)));
        Assert.Equal(2, Settings.GetInt("level"));
        SaveLevel(3);
        ExpectError("Progress cannot be saved");
        Assert.Equal(1, Settings.GetInt("level"));
    }

    private void SaveLevel(int level)
    {
        Settings.SetInt("level", level);
        Relaunch();
    }
}
