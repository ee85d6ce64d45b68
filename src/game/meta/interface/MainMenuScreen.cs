/*
 * Builds the home menu as one canvas and hands back, through out parameters, the pieces that
 * others drive. Build lays out the tree, catches the title, level text, best score and badge with
 * Keep on the way, and ends by giving them to a new MainMenuView on the same object. Clicks look
 * up SettingsView.Current, UI.Current or MainMenuView.Current when they happen, so the build does
 * not need these to exist. ShopButton is made apart from Build, and its ring goes back to the
 * caller to fill.
 */
namespace Spirel;

/// <summary>
/// The title above the ball and a swiping hand below it, which keeps out of sight while a popup stands over the menu.
/// Nothing but its buttons takes the pointer.
/// </summary>
public static class MainMenuScreen
{
    private const float ButtonX = 96;
    private const float ButtonSize = 116;
    private const float SwipeSeconds = 1.8f;
    private const float SwipeReach = 190;

    public static MainMenuView Build(out Text best, out Button gear, out Button sound, out Button ranks, out Button privacy) =>
        Canvas.Create("MainMenu", Layers.Screen).Holding(
                Logo.Wordmark(640).FromTop(0, -310).Keep(out Image title),
                Label("", TextStyle.Callout).FromTop(0, -460).Keep(out Text level),
                Label("", TextStyle.Caption.In(Palette.Highlight)).FromTop(0, -540).Keep(out best),
                SwipeHint().FromBottom(0, 500),
                Gear().Keep(out gear)
                    .Holding(Badge().FromTopRight(-8, -8).Inactive().Keep(out Image badge))
                    .Calls(() => SettingsView.Current.Show()),
                GroupButton("Mute", Icons.SoundOn, 1).With(new SwitchSign()).Calls(() => UI.Current.SoundsClicked())
                    .Inactive().Keep(out sound),
                GroupButton("Ranks", Icons.Trophy, 2).Calls(() => UI.Current.ShowGC()).Inactive().Keep(out ranks),
                GroupButton("Consent", Icons.Privacy, 3).Calls(() => UI.Current.ShowGDPR()).Inactive().Keep(out privacy))
            .Object.Add(new MainMenuView
            {
                m_Title = title,
                m_LevelText = level,
                m_BestScoreTxt = best,
                m_NotificationImage = badge.Object,
            });

    public static Button ShopButton(out Image owned)
    {
        owned = Icon(Frames.Ring, 122, Palette.Coin).At(0, Tone.Lip / 2);
        owned.FillKind = FillKind.Clockwise;
        return IconButton("Skins", Icons.Ball, Tone.Video, 150).Anchored(0, 0, 130, 150)
            .Holding(owned, Badge().FromTopRight(-8, -8).Inactive().Keep(out Image dot))
            .With(new SkinsNotification(dot.Object))
            .Calls(() => MainMenuView.Current.OnSkinButtonClicked());
    }

    public static Button Gear() => IconButton("Settings", Icons.Gear, Tone.Quiet, ButtonSize).FromTopLeft(ButtonX, Hud.BarY);

    /// <summary>One of the buttons that drop down under the gear. Their actions make the click themselves.</summary>
    public static Button GroupButton(string name, Sprite icon, int row)
    {
        // Rows count from 1, as row 0 would land on the gear. Each step is 116 + 24 = 140 down, so
        // row 3 stands 420 below Hud.BarY.
        Button button = IconButton(name, icon, Tone.Quiet, ButtonSize).FromTopLeft(ButtonX, Hud.BarY - row * (ButtonSize + 24));
        // This has to come before the caller's Calls, or the caller's action would be removed too.
        button.RemoveHandlers();
        return button.With(new Entrance(0.04f * row));
    }

    private static Image SwipeHint()
    {
        Image hand = Icon(Icons.Hand, 190);
        // One loop is a full sine turn, so it ends where it began and repeats without a jump: at t
        // = 0.25 the hand is at 190 and tilted by -12, at t = 0.75 it is at -190 and tilted by 12.
        var swipe = new AnimationState("Swipe", SwipeSeconds, t => Lean(Maths.Sin(t * 360))) { Loops = true };
        Image hint = Plate(620, 84, Palette.Glass, 42).Named("SwipeHint").With(new Animator(swipe));
        hint.Object.Add(new ShownWhileUncovered { fade = hint.Object.Add(new FadeGroup { BlocksPointer = false }) });
        return hint.Holding(
            Icon(Icons.Chevron, 54).Turned(0, 0, 180).FromLeft(46),
            Plate(440, 12, Color.White.WithAlpha(0.5f), 6),
            Icon(Icons.Chevron, 54).FromRight(-46),
            hand);

        void Lean(float side) => hand.At(SwipeReach * side, -70).Turned(0, 0, -12 * side);
    }
}
