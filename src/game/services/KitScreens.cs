/*
 * Builds the kit's adverts, notices and menus as canvases on the kit's layer. Each public builder
 * that returns a SceneObject passes its content to Screen, which makes the canvas and returns its
 * object. The caller supplies the close callback and the code here merely wires it to a button, so
 * taking the screen down is left to that callback. Banner and CrossPromo hold just a placeholder
 * plate.
 */
namespace Spirel;

/// <summary>How the services kit looks in this game.</summary>
public sealed class KitScreens : IKitScreens
{
    /// <summary>
    /// The countdown label starts empty and is handed out through Keep, so the caller has to write
    /// the remaining time into it.
    /// </summary>
    public SceneObject Advert(bool isRewarded, Action close, out Text countdown) => Screen(
        "Advert",
        Sheet(),
        Rays(1700).At(0, 160),
        Icon(Logo.Emblem, 420).At(0, 160),
        Paragraph(Words.Of(isRewarded ? "KIT_VIDEO" : "KIT_BREAK"), TextStyle.Callout, 180).At(0, -200),
        Icon(Frames.Disc, 200, Palette.Glass).At(0, -440).Holding(Label("", TextStyle.Title, 160).Keep(out countdown)),
        IconButton("CloseAdvert", Icons.Close, Tone.Quiet).FromTopRight(-110, Hud.BarY).Calls(close));

    /// <summary>
    /// One key gives both texts: Privacy shows KIT_PRIVACY as the title and KIT_PRIVACY_TEXT as the
    /// body, so a new kind needs both words. A kind without its own case gets the rating notice.
    /// </summary>
    public SceneObject Notice(KitNotice notice, Action close)
    {
        (string key, Sprite icon) = notice switch
        {
            KitNotice.Privacy => ("KIT_PRIVACY", Icons.Privacy),
            KitNotice.Leaderboard => ("KIT_RANKS", Icons.Trophy),
            _ => ("KIT_RATING", Icons.Star),
        };
        return Screen(
            "Notice",
            Dim(),
            Panel(Words.Of(key), Tone.Blue, 900).Holding(
                Icon(icon, 180, Palette.Selected).FromTop(0, -220),
                Paragraph(Words.Of($"{key}_TEXT"), TextStyle.Body, 320).FromTop(0, -490),
                ActionButton("Close", Words.Of("CONTINUE"), Tone.Go).FromBottom(0, 135).Calls(close)));
    }

    /// <summary>
    /// A line runs its action without calling close, so the menu stays up unless the action itself
    /// takes it down.
    /// </summary>
    public SceneObject Menu(string title, IEnumerable<KitAction> actions, Action close) => Screen(
        "Menu",
        Dim(),
        Panel(title, Tone.Quiet, 1500).Holding(
            ScrollList(CardInnerWidth, 1320, actions.Select(Line)).At(0, -40),
            CloseButton().Calls(close)));

    public SceneObject Banner() => Screen("Banner", Placeholder(720, 100).FromBottom(0, 60));

    public SceneObject CrossPromo() => Screen("CrossPromo", Placeholder(220, 220).FromLeft(140, -260));

    /// <summary>Marks the room that a real advert would take.</summary>
    public static Image Placeholder(float width, float height) => Plate(width, height, Palette.Glass, 28).Named("Advert").Holding(
        Label(Words.Of("KIT_ADVERT"), TextStyle.LightSmall, width - 20));

    private static Button Line(KitAction action) =>
        Plate(CardInnerWidth, SmallestTarget, Palette.Well, 32).Holding(Label(action.Label, TextStyle.Body, CardInnerWidth - 40))
            .AsButton(action.Label).Calls(action.Run);

    private static SceneObject Screen(string name, params IEnumerable<Entity> content) => Canvas.Create(name, Layers.Kit).Holding(content).Object;
}
