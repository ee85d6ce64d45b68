/*
 * Builds the tuning card and the ExtraOptionsMenu behind it. Build turns the two tables, Switches
 * and Axes, into rows through Flip and Axis, adds the rows for looks and speed, and hands the
 * resulting indicators, sliders and labels to the new menu. Afterwards control runs the other way:
 * a click or a slide calls a lambda, which looks up the current menu and calls its method. The
 * order of the tables ties both halves together, because Build picks the rows by index.
 */
namespace Spirel;

/// <summary>A low card that leaves the ball in sight, so that each change is seen as it is made.</summary>
public static class TuningMenuScreen
{
    public const string PanelName = "OptionsScreen";

    /// <summary>
    /// The camera sliders run this far to either side of zero: from -30 to 30 for a move and from
    /// -90 to 90 for a turn.
    /// </summary>
    private const float Reach = 30;
    private const float Turn = 90;

    /// <summary>
    /// Looked up at each use, not once. The tables are static and are filled before Build has made
    /// a menu, and a later menu replaces the instance. For the same reason the rows hold lambdas: a
    /// method group such as Menu.ToggleSkin would evaluate Menu while the table is being filled,
    /// and throw.
    /// </summary>
    private static ExtraOptionsMenu Menu => ExtraOptionsMenu.instance ?? throw new MissingInstanceException(typeof(ExtraOptionsMenu));

    /// <summary>The switches under "Show", in their order on the card and in <see cref="Build"/>.</summary>
    private static readonly (string Name, Action<SceneObject> Flip)[] Switches =
    [
        ("Skin", point => Menu.ToggleSkin(point)),
        ("Spots", point => Menu.ToggleSpot(point)),
        ("Splashes", point => Menu.ToggleSplash(point)),
        ("Background", point => Menu.ToggleBackground(point)),
        ("Progress bar", point => Menu.ToggleProgressBar(point)),
        ("Score", point => Menu.ToggleScoreText(point)),
        ("Score increments", point => Menu.ToggleScoreIncrement(point)),
        ("Reward messages", point => Menu.ToggleRewardMessage(point)),
        ("God mode", point => Menu.ToggleGodMode(point)),
    ];

    /// <summary>The camera's sliders, in their order on the card and in <see cref="Build"/>.</summary>
    private static readonly (string Name, float Range, Action<Slider> Set, Action<Slider> Reset)[] Axes =
    [
        ("Move X", Reach, slider => Menu.SetOffsetX(slider), slider => Menu.ResetOffsetX(slider)),
        ("Move Y", Reach, slider => Menu.SetOffsetY(slider), slider => Menu.ResetOffsetY(slider)),
        ("Move Z", Reach, slider => Menu.SetOffsetZ(slider), slider => Menu.ResetOffsetZ(slider)),
        ("Turn X", Turn, slider => Menu.SetEulersX(slider), slider => Menu.ResetEulersX(slider)),
        ("Turn Y", Turn, slider => Menu.SetEulersY(slider), slider => Menu.ResetEulersY(slider)),
        ("Turn Z", Turn, slider => Menu.SetEulersZ(slider), slider => Menu.ResetEulersZ(slider)),
    ];

    /// <summary>
    /// The rows have to exist before the menu, since the menu's required members are taken from
    /// them. The card is handed out inactive, and the caller decides when to show it.
    /// </summary>
    public static ExtraOptionsMenu Build(GameplayInterface screens, Backdrop sky, out Element panel)
    {
        // The ball must already exist here, because its skin and splash emitters go into the
        // menu's sets below.
        mc ball = mc.Current;
        (Button Line, SceneObject On)[] switches = [.. Switches.Select(row => Flip(row.Name, row.Flip))];
        (Image Line, Slider Slider, Text Label)[] axes = [.. Axes.Select(row => Axis(row.Name, row.Range, row.Set, row.Reset))];
        // The speed row also yields the slider that the menu needs as gameSpeedSlider, so this
        // list has to be built before the menu is. Its range starts at 0.1, which keeps the slider
        // from stopping time altogether.
        ScrollView list = ScrollList(
            CardInnerWidth,
            700,
            [
                ToolRows.Heading("Show"),
                .. switches.Select(row => row.Line),
                ToolRows.Heading("Looks"),
                Cycler("Spot shape", () => Menu.SwitchSpotSprite()),
                Cycler("Ball colour", () => Menu.ChangeSkinColor()),
                Cycler("Spot colour", () => Menu.ChangeSpotColor()),
                Cycler("Splash colour", () => Menu.ChangeSplashColor()),
                Cycler("Background colour", () => Menu.ChangeBackgroundColor()),
                Cycler("Tower colours", () => Menu.ChangeTowerColor()),
                ToolRows.Heading("Camera"),
                .. axes.Select(row => row.Line),
                ToolRows.Heading("Game"),
                Sliding("Speed", 0.1f, 2, _ => Menu.SetGameSpeed(), _ => Menu.ResetGameSpeed(), out Slider speed),
                ActionButton("ResetData", "ERASE ALL PROGRESS", Tone.Alert, width: CardInnerWidth).Calls(() => Menu.ResetData()),
            ]);
        // The local copy is needed for the close button below, as a lambda cannot capture an out
        // parameter.
        Element sheet = panel = Group(PanelName).Inactive();
        // Closing only hides the sheet. The menu component sits on the canvas around it, so the
        // menu and the values it has applied stay in force.
        sheet.Holding(Panel("TUNING", Tone.Quiet, 840).FromBottom(0, 450).Holding(
            list.At(0, -30),
            CloseButton().Calls(() => sheet.Active = false)));
        // The indexes follow the tables: switches[3] is "Background" and axes[3] is "Turn X".
        // Moving a row without changing them still compiles, as the entries share their types, but
        // a control would then work under another one's key.
        return Canvas.Create("TuningMenu", Layers.Tools).Holding(sheet).Object.Add(new ExtraOptionsMenu
        {
            skinSet = [ball.SkinRoot],
            splashSet = [ball.psSplash.Object, ball.extraSplash.Object],
            backgroundSet = [sky.Object],
            scoreSet = [screens.scoreText.Object],
            splashRenderers = [ball.psSplash, ball.extraSplash],
            progressBar = screens.progressBar,
            gameSpeedSlider = speed,
            toggleSkinPoint = switches[0].On,
            toggleSpotPoint = switches[1].On,
            toggleSplashPoint = switches[2].On,
            toggleBgPoint = switches[3].On,
            toggleProgressBarPoint = switches[4].On,
            toggleScoreTextPoint = switches[5].On,
            toggleScoreIncrementPoint = switches[6].On,
            toggleRewardMessagePoint = switches[7].On,
            toggleGodModePoint = switches[8].On,
            sliderOffsetX = axes[0].Slider,
            offsetTextX = axes[0].Label,
            sliderOffsetY = axes[1].Slider,
            offsetTextY = axes[1].Label,
            sliderOffsetZ = axes[2].Slider,
            offsetTextZ = axes[2].Label,
            sliderEulersX = axes[3].Slider,
            eulersTextX = axes[3].Label,
            sliderEulersY = axes[4].Slider,
            eulersTextY = axes[4].Label,
            sliderEulersZ = axes[5].Slider,
            eulersTextZ = axes[5].Label,
        });
    }

    /// <summary>A switch's line, and its indicator, which is on while the switch is.</summary>
    private static (Button Line, SceneObject On) Flip(string name, Action<SceneObject> flip)
    {
        // The same indicator goes to the click handler and to the menu, so a click and a load act
        // on one object.
        Button line = ToolRows.SwitchLine(name, out SceneObject on, out _);
        return (line.Calls(() => flip(on)), on);
    }

    /// <summary>
    /// A row that only steps to the next choice. It shows no value, as the result is seen in the
    /// level itself.
    /// </summary>
    private static Button Cycler(string name, Action next) =>
        ToolRows.Line(name).Holding(Icon(Icons.Chevron, 52, Palette.Muted).FromRight(-60)).AsButton(name).Calls(next);

    /// <summary>A slider from −<paramref name="range"/> to <paramref name="range"/>, with the label that shows its value.</summary>
    private static (Image Line, Slider Slider, Text Label) Axis(string name, float range, Action<Slider> set, Action<Slider> reset)
    {
        Image line = Sliding(name, -range, range, set, reset, out Slider slider);
        // The text is a placeholder until the menu's Saved method first writes the slider's value
        // into it.
        Text label = Label("0", TextStyle.Note, 150, TextAlign.Left).FromLeft(105, -28);
        return (line.Holding(label), slider, label);
    }

    private static Image Sliding(string name, float min, float max, Action<Slider> set, Action<Slider> reset, out Slider slider)
    {
        // The handlers below capture bar, since an out parameter cannot be used in a lambda.
        Slider bar = slider = SliderBar(name, min, max, 0, 370);
        // The new value in the event is ignored. The handler gets the slider itself and reads its
        // Value, so a slide and the reset button can share one kind of callback.
        bar.Changed += _ => set(bar);
        return Plate(CardInnerWidth, ToolRows.Height, Color.White, 32).Holding(
            Border(Palette.Well, 32),
            Label(name, TextStyle.Small, 150, TextAlign.Left).FromLeft(105, 22),
            bar.At(24, 0),
            IconButton($"Reset {name}", Icons.Restart, Tone.Quiet, SmallestTarget).FromRight(-65).Calls(() => reset(bar)));
    }
}
