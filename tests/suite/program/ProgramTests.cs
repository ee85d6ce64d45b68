/*
 * Runs the program as a child process or in a desktop session and judges it from outside, by exit
 * code, output, pictures and the files in its data folder. ExpectRefusal covers launches that must
 * fail, and the playtest commands cover long unattended runs. Some tests also launch the game
 * in-process through Driver on the same folder, either to occupy it or to learn where buttons are.
 * Such a launch must quit before a desktop session can use the folder.
 */
namespace Spirel.Tests;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class ProgramTests : DrivenTest
{
    [Fact]
    public void ALaunchThatCannotStartIsOneLineAndAFailure()
    {
        string[] game = [.. Child.Game, "--data-dir", Folder.Path];
        ExpectRefusal("--colour", [.. game, "--colour"]);
        ExpectRefusal("no display", ["env", "-u", "DISPLAY", .. game]);
        ExpectRefusal("no display", ["env", "DISPLAY=:4321", .. game]);
        // The file is never created, so reading it has to fail.
        ExpectRefusal("missing.json cannot be read", [.. game, "--tuning", Folder["missing.json"]]);
        // The in-process game now holds the data folder that the child is also given. It has to
        // come after the other refusals, which expect different reasons.
        Driver.Launch();
        ExpectRefusal("in use by another copy", game);
    }

    [Fact]
    public void TheWindowShowsTheGameTakesADragAndClosesCleanly()
    {
        using var desktop = new DesktopSession(Folder);
        // Each group of four bytes is compared as one integer, so this waits for more than 2000
        // distinct pixel values, which a blank window cannot give.
        Picture picture =
            desktop.WaitForPicture(shown => shown.Pixels.Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count() > 2000);
        Assert.Equal(Camera.Aspect, (float)picture.Width / picture.Height, 0.01f);

        // Nothing outside tells when loading is over, so the player drags until the tower answers.
        DesktopSession.WaitUntil(() =>
        {
            desktop.Drag(new Vector2(300, 750), new Vector2(800, 750));
            // The file may not exist yet on early rounds, so that is checked before reading.
            return File.Exists(Folder["analytics.jsonl"]) && File.ReadAllText(Folder["analytics.jsonl"]).Contains("game_started");
        });
        Assert.Equal((0, ""), desktop.Close());
        // The log is read after closing, so errors during shutdown count too.
        Assert.DoesNotMatch("Error|Exception", File.ReadAllText(Folder["spirel.log"]));
    }

    [Fact]
    public void AClickThatFallsBetweenTwoPicturesIsNotLost()
    {
        Driver.Launch();
        Driver.WaitUntil(() => Pilot.IsLevelPlayable);
        Driver.Wait(1);
        Vector2 settings = Sight.TapPoint(Driver.WaitFor("Settings"))!.Value;
        Driver.Tap(settings);
        Driver.Wait(1);
        Vector2 vibration = Sight.TapPoint(Driver.WaitFor("Vibration"))!.Value;
        // Quitting frees the folder for the desktop session. The two tap points found here are
        // reused there unchanged.
        Driver.Quit();
        Assert.DoesNotContain("VibrationOn", File.ReadAllText(Folder["settings.json"]));

        using var desktop = new DesktopSession(Folder);

        // The sky in the corner tells what is on screen: the menu, and then the popup that dims it.
        desktop.WaitForPicture(shown => shown[4, 4] is { R: < 0.4f, G: > 0.7f, B: > 0.9f });
        // Clicks only while the corner is not dimmed, so an open popup is not clicked again. The
        // pause gives the popup time to appear before the next picture.
        desktop.WaitForPicture(shown =>
        {
            bool isDimmed = shown[4, 4] is { G: > 0.2f and < 0.4f, B: > 0.4f and < 0.6f };
            if (!isDimmed)
            {
                desktop.Click(settings);
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }

            return isDimmed;
        });
        // Only the setting's name is looked for, whatever its value, because it was shown to be
        // absent before.
        DesktopSession.WaitUntil(() =>
        {
            desktop.Click(vibration);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return File.ReadAllText(Folder["settings.json"]).Contains("VibrationOn");
        });
    }

    [Fact]
    public void TheGalleryReachesEveryScreen()
    {
        (int exitCode, string output, string errors) = Child.Run([.. Child.Playtest, "gallery", "--out", Folder["gallery"]]);
        Assert.True(exitCode == 0, errors);
        // The trailing comma makes the whole number match: 12 files look for "shots":12, and a
        // count of 120 does not pass.
        Assert.Contains($"\"shots\":{Directory.GetFiles(Folder["gallery"]).Length},", output);
    }

    /// <summary>
    /// Runs with --accept are checked for levels won but not for deaths. The verb is split at
    /// spaces, so no argument may contain one.
    /// </summary>
    [Theory]
    [InlineData("campaign --levels 8", "\"levelsWon\":8,\"deaths\":0,")]
    [InlineData("campaign --levels 5 --accept", "\"levelsWon\":5,")]
    [InlineData("campaign --levels 12 --tuning content/tuning/all-features.json", "\"levelsWon\":12,\"deaths\":0,")]
    [InlineData("campaign --levels 12 --accept --tuning content/tuning/all-features.json", "\"levelsWon\":12,")]
    [InlineData("monkey --minutes 3", "\"stuck\":false")]
    public void TheGameStandsBeingPlayed(string verb, string outcome)
    {
        (int exitCode, string output, string errors) = Child.Run([.. Child.Playtest, .. verb.Split(' ')]);
        Assert.True(exitCode == 0, errors);
        Assert.Contains(outcome, output);
    }

    private static void ExpectRefusal(string words, string[] command)
    {
        (int exitCode, _, string errors) = Child.Run(command);
        // Zero would mean the launch succeeded, and a code above 2, such as the 134 of an aborted
        // process, is no orderly refusal.
        Assert.InRange(exitCode, 1, 2);
        // Trimming removes the final newline, which would otherwise split off an empty second line
        // and fail the check.
        Assert.Contains(words, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
