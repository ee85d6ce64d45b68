namespace Spirel;

/// <summary>The line over a button that can do nothing now, and the shake that draws the eye to it, so the player learns why.</summary>
public static class Refusal
{
    private const float Seconds = 1.6f;
    private const float ShakeSeconds = 0.4f;
    private static readonly Vector3 Shake = new(14, 0, 0);

    /// <summary>The line, hidden, to lay over the button.</summary>
    public static Image Note(out Text line) => Plate(560, 76, Palette.Alert, 38).Named("Refusal").Inactive().Holding(
        Word("", TextStyle.Caption, 520).Keep(out line));

    /// <summary>Shakes the button and shows its line with these words for a moment.</summary>
    public static void Tell(SceneObject button, Text line, string words)
    {
        button.KillTweens(complete: true);
        button.ShakePosition(Shake, ShakeSeconds);
        line.Content = words;
        SceneObject note = line.Object.Parent!;
        note.KillTweens();
        note.Active = true;
        note.Scaled(0).ScaleTo(1, 0.2f).Eased(Easing.OutBack);
        Tweens.After(note, Seconds, () => note.Active = false);
    }
}
