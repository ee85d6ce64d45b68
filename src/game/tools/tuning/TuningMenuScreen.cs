namespace Spirel;

/// <summary>A low card that leaves the ball in sight, so that each change is seen as it is made.</summary>
public static class TuningMenuScreen
{
    public const string PanelName = "OptionsScreen";

    private const float Reach = 30;
    private const float Turn = 90;

    private static ExtraOptionsMenu Menu => ExtraOptionsMenu.instance ?? throw new MissingInstanceException(typeof(ExtraOptionsMenu));

    public static ExtraOptionsMenu Build(GameplayInterface screens, Backdrop sky, out Element panel)
    {
        mc ball = mc.Current;
        ScrollView list = ScrollList(
            CardInnerWidth,
            700,
            ToolRows.Heading("Show"),
            Flip("Skin", point => Menu.ToggleSkin(point), out SceneObject skin),
            Flip("Spots", point => Menu.ToggleSpot(point), out SceneObject spots),
            Flip("Splashes", point => Menu.ToggleSplash(point), out SceneObject splashes),
            Flip("Background", point => Menu.ToggleBackground(point), out SceneObject background),
            Flip("Progress bar", point => Menu.ToggleProgressBar(point), out SceneObject bar),
            Flip("Score", point => Menu.ToggleScoreText(point), out SceneObject score),
            Flip("Score increments", point => Menu.ToggleScoreIncrement(point), out SceneObject increments),
            Flip("Reward messages", point => Menu.ToggleRewardMessage(point), out SceneObject messages),
            Flip("God mode", point => Menu.ToggleGodMode(point), out SceneObject god),
            ToolRows.Heading("Looks"),
            Cycler("Spot shape", () => Menu.SwitchSpotSprite()),
            Cycler("Ball colour", () => Menu.ChangeSkinColor()),
            Cycler("Spot colour", () => Menu.ChangeSpotColor()),
            Cycler("Splash colour", () => Menu.ChangeSplashColor()),
            Cycler("Background colour", () => Menu.ChangeBackgroundColor()),
            Cycler("Tower colours", () => Menu.ChangeTowerColor()),
            ToolRows.Heading("Camera"),
            Axis(
                "Move X", Reach, slider => Menu.SetOffsetX(slider), slider => Menu.ResetOffsetX(slider),
                out Slider sliderOffsetX, out Text offsetTextX),
            Axis(
                "Move Y", Reach, slider => Menu.SetOffsetY(slider), slider => Menu.ResetOffsetY(slider),
                out Slider sliderOffsetY, out Text offsetTextY),
            Axis(
                "Move Z", Reach, slider => Menu.SetOffsetZ(slider), slider => Menu.ResetOffsetZ(slider),
                out Slider sliderOffsetZ, out Text offsetTextZ),
            Axis(
                "Turn X", Turn, slider => Menu.SetEulersX(slider), slider => Menu.ResetEulersX(slider),
                out Slider sliderEulersX, out Text eulersTextX),
            Axis(
                "Turn Y", Turn, slider => Menu.SetEulersY(slider), slider => Menu.ResetEulersY(slider),
                out Slider sliderEulersY, out Text eulersTextY),
            Axis(
                "Turn Z", Turn, slider => Menu.SetEulersZ(slider), slider => Menu.ResetEulersZ(slider),
                out Slider sliderEulersZ, out Text eulersTextZ),
            ToolRows.Heading("Game"),
            Sliding("Speed", 0.1f, 2, _ => Menu.SetGameSpeed(), _ => Menu.ResetGameSpeed(), out Slider speed),
            ActionButton("ResetData", "ERASE ALL PROGRESS", Tone.Alert, width: CardInnerWidth).Calls(() => Menu.ResetData()));
        Element sheet = panel = Group(PanelName).Inactive();
        sheet.Holding(Panel("TUNING", Tone.Quiet, 840).FromBottom(0, 450).Holding(
            list.At(0, -30),
            CloseButton().Calls(() => sheet.Active = false)));
        return Canvas.Create("TuningMenu", Layers.Tools).Holding(sheet).Object.Add(new ExtraOptionsMenu
        {
            skinSet = [ball.SkinRoot],
            splashSet = [ball.psSplash.Object, ball.extraSplash.Object],
            backgroundSet = [sky.Object],
            scoreSet = [screens.scoreText.Object],
            splashRenderers = [ball.psSplash, ball.extraSplash],
            progressBar = screens.progressBar,
            gameSpeedSlider = speed,
            toggleSkinPoint = skin,
            toggleSpotPoint = spots,
            toggleSplashPoint = splashes,
            toggleBgPoint = background,
            toggleProgressBarPoint = bar,
            toggleScoreTextPoint = score,
            toggleScoreIncrementPoint = increments,
            toggleRewardMessagePoint = messages,
            toggleGodModePoint = god,
            sliderOffsetX = sliderOffsetX,
            offsetTextX = offsetTextX,
            sliderOffsetY = sliderOffsetY,
            offsetTextY = offsetTextY,
            sliderOffsetZ = sliderOffsetZ,
            offsetTextZ = offsetTextZ,
            sliderEulersX = sliderEulersX,
            eulersTextX = eulersTextX,
            sliderEulersY = sliderEulersY,
            eulersTextY = eulersTextY,
            sliderEulersZ = sliderEulersZ,
            eulersTextZ = eulersTextZ,
        });
    }

    private static Button Flip(string name, Action<SceneObject> flip, out SceneObject indicator)
    {
        Button line = ToolRows.SwitchLine(name, out SceneObject on, out _);
        indicator = on;
        return line.Calls(() => flip(on));
    }

    private static Button Cycler(string name, Action next) =>
        ToolRows.Line(name).Holding(Icon(Icons.Chevron, 52, Palette.Muted).FromRight(-60)).AsButton(name).Calls(next);

    private static Image Axis(string name, float range, Action<Slider> set, Action<Slider> reset, out Slider slider, out Text label)
    {
        Image line = Sliding(name, -range, range, set, reset, out slider);
        label = Label("0", TextStyle.Note, 150, TextAlign.Left).FromLeft(105, -28);
        return line.Holding(label);
    }

    private static Image Sliding(string name, float min, float max, Action<Slider> set, Action<Slider> reset, out Slider slider)
    {
        Slider bar = slider = SliderBar(name, min, max, 0, 370);
        bar.Changed += _ => set(bar);
        return Plate(CardInnerWidth, ToolRows.Height, Color.White, 32).Holding(
            Border(Palette.Well, 32),
            Label(name, TextStyle.Small, 150, TextAlign.Left).FromLeft(105, 22),
            bar.At(24, 0),
            IconButton($"Reset {name}", Icons.Restart, Tone.Quiet, SmallestTarget).FromRight(-65).Calls(() => reset(bar)));
    }
}
