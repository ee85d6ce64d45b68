/*
 * Plays text steps in order, then reports the phase, texts and buttons that they lead to. Run
 * launches the game and passes each line to Perform, which matches its words to a driver or pilot
 * call. A bad step or number throws StuckException and ends the script there, after the earlier
 * steps have been played.
 */
using System.Globalization;

namespace Spirel.Playtest;

/// <summary>A playtest written as text. Blank lines and lines that begin with # are passed over.</summary>
public static class Script
{
    /// <summary>
    /// Shown in the verb's help and in the error for an unknown step, so it has to change along
    /// with the cases in Perform.
    /// </summary>
    public const string Steps = "wait SECONDS, tap NAME-OR-LABEL, drag X1 Y1 X2 Y2 SECONDS, key K, win, lose, relaunch, shot FILE";

    public static Report Run(Driver driver, IEnumerable<string> lines)
    {
        var pilot = new Pilot(driver);
        driver.Launch();
        foreach (string line in lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])))
        {
            Perform(driver, pilot, line);
        }

        return new Report
        {
            ["phase"] = $"{FSMManager.Instance?.CurrentPhase}",
            ["texts"] = Sight.Texts(),
            ["buttons"] = Sight.Buttons().Select(button => button.Object.Name),
        };
    }

    private static void Perform(Driver driver, Pilot pilot, string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]: driver.Wait(Number(seconds)); break;
            // The words are joined again with single spaces, so a label may hold several. A lone
            // "tap" falls through to the default.
            case ["tap", .. { Length: > 0 } name]: driver.Tap(string.Join(' ', name)); break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]:
                driver.Drag(new Vector2(Number(x1), Number(y1)), new Vector2(Number(x2), Number(y2)), Number(seconds));
                break;
            case ["key", var key]: driver.Type(key); break;
            case ["win"]: pilot.Win(); break;
            case ["lose"]: pilot.Lose(); break;
            case ["relaunch"]: driver.Launch(); break;
            case ["shot", .. { Length: > 0 } file]: driver.Shot(string.Join(' ', file)); break;
            default: throw new StuckException($"\"{line}\" is not a step. The steps are: {Steps}.");
        }
    }

    /// <summary>
    /// Invariant culture makes 0.5 read the same on every machine.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw new StuckException($"\"{text}\" is not a number.");
}
