/*
 * Builds the kit's dialogues, each a dimmed canvas on the kit's layer with one panel, put together
 * by Dialogue. Callers pass in what should happen, and the buttons are wired to those callbacks;
 * closing is left to the close callback. The debug panel comes from the function given to the
 * constructor, so this class needs no knowledge of its layout.
 */
namespace Spirel;

/// <summary>The services kit's screens, in the game's own look. This file has the dialogues.</summary>
public sealed partial class KitScreens(Func<DebuggerCanvas> debugger) : IKitScreens
{
    private const int MostStars = 5;

    public Canvas Privacy(Action close) => Dialogue("Privacy", Panel(Words.Of("PRIVACY_TITLE"), Tone.Blue, 1000).Holding(
        Medallion(Icons.Privacy, Palette.Go).FromTop(0, -240),
        Label(Words.Of("PRIVACY_HEADING"), TextStyle.Heading).FromTop(0, -420),
        Paragraph(Words.Of("PRIVACY_TEXT"), TextStyle.Note, 270).FromTop(0, -610),
        ActionButton("PrivacyClose", Words.Of("OK"), Tone.Go).FromBottom(0, 140).Calls(close)));

    public Canvas LeaderboardNotice(Action close) => Dialogue("Notice", Panel(Words.Of("LEADERBOARD_TITLE"), Tone.Gold, 840).Holding(
        Medallion(Icons.Trophy, Palette.Coin).FromTop(0, -240),
        Paragraph(Words.Of("LEADERBOARD_NONE"), TextStyle.Body, 200).FromTop(0, -480),
        ActionButton("NoticeClose", Words.Of("OK"), Tone.Go).FromBottom(0, 140).Calls(close)));

    /// <summary>
    /// Each star carries its own number, so the third one calls rate with 3 and then has close
    /// wired after it. The later button calls close alone, so a rating that is put off never
    /// reaches rate.
    /// </summary>
    public Canvas Rating(Action<int> rate, Action close) => Dialogue("Rating", Panel(Words.Of("RATING_TITLE"), Tone.Gold, 900).Holding(
        Icon(Logo.Emblem, 220).FromTop(0, -240),
        Label(Words.Of("RATING_QUESTION"), TextStyle.Heading).FromTop(0, -420),
        Row(16, Enumerable.Range(1, MostStars).Select(stars =>
            Icon(Icons.Star, 140).AsButton($"Rating{stars}").Calls(() => rate(stars)).Calls(close))).FromTop(0, -565),
        ActionButton("RatingLater", Words.Of("RATING_LATER"), Tone.Quiet).FromBottom(0, 140).Calls(close)));

    /// <summary>
    /// Choosing a line also closes the menu. Close is wired ahead of the action, so keep that order
    /// if an action may open a screen of its own.
    /// </summary>
    public Canvas Menu(string title, IEnumerable<KitAction> actions, Action close) =>
        Dialogue("Menu", Panel(title, Tone.Quiet, 1500).Holding(
            ScrollList(CardInnerWidth, 1320, actions.Select(action => Line(action.Label).Calls(close).Calls(action.Run))).At(0, -40),
            CloseButton().Calls(close)));

    /// <summary>The developer tools' panel, which only they know how to lay out.</summary>
    public DebuggerCanvas Debugger() => debugger();

    /// <summary>
    /// Returns the button without a callback, which Menu adds. The label serves as both the visible
    /// text and the button's name.
    /// </summary>
    private static Button Line(string label) =>
        Plate(CardInnerWidth, SmallestTarget, Palette.Well, 32).Holding(Label(label, TextStyle.Body, CardInnerWidth - 40)).AsButton(label);

    private static Canvas Dialogue(string name, Element panel) => Canvas.Create(name, Layers.Kit).Holding(Dim(), panel);

    private static Image Medallion(Sprite icon, Color color) => Icon(Frames.Disc, 230, color).Holding(Icon(icon, 140));
}
