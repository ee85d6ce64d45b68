/*
 * Builds the debug panel's cheat rows as templates, which CheatsManager spawns beside the panel's
 * access button. Each builder makes the controls, adds the component that answers them to the same
 * object, and wires the buttons to that component's methods. The level and coin rows share the
 * Stepper layout, and the plain buttons share Command.
 */
namespace Spirel;

/// <summary>The cheats as they stand on the debug panel, from the top down.</summary>
public static class CheatWidgets
{
    /// <summary>
    /// The counter has a canvas of its own, apart from the panel's rows. FPSButton builds it on the
    /// first press.
    /// </summary>
    private static readonly Template Counter = new("FrameRate", () => Canvas.Create("", Layers.Tools).Holding(
        Plate(210, 64, Palette.Glass, 32).FromTop(0, -38).Holding(
            Label("", TextStyle.LightSmall, 190).With(new FrameRateCounter()))));

    public static IReadOnlyList<Template> All { get; } =
    [
        new("LevelCheat", Level),
        new("CoinsCheat", Coins),
        new("FpsButton", FrameRate),
        Command<ReloadCheat>("Reload", "RELOAD", Tone.Quiet, Icons.Restart, cheat => cheat.Reload),
        Command<EndLevelCheat>("EndLevel", "END LEVEL", Tone.Gold, Icons.Flag, cheat => cheat.EndLevel),
        Command<AutoPlayCheat>("AutoPlay", "AUTO PLAY", Tone.Go, Icons.Play, cheat => cheat.AutoPlay),
    ];

    private static LevelCheatHandler Level()
    {
        // The handler writes to its text as soon as it is enabled, so the text is set in the
        // initialiser, before Add attaches the component.
        LevelCheatHandler cheat = Stepper("Level", out Text text, out Button down, out Button up)
            .Add(new LevelCheatHandler { LevelText = text });
        down.Calls(cheat.OnPreviousClicked);
        up.Calls(cheat.OnNextClicked);
        return cheat;
    }

    private static CoinsCheatHandler Coins()
    {
        CoinsCheatHandler cheat = Stepper("Coins", out Text text, out Button down, out Button up)
            .Add(new CoinsCheatHandler { CoinText = text });
        down.Calls(cheat.OnLessClicked);
        up.Calls(cheat.OnPlusClicked);
        return cheat;
    }

    private static Button FrameRate()
    {
        Button line = ToolRows.SwitchLine("Frame rate", out SceneObject on, out SceneObject off);
        return line.Calls(line.Object.Add(new FPSButton(Counter) { OnIcon = on, OffIcon = off }).ToggleValueChanged);
    }

    /// <summary>
    /// The buttons come back unwired, because the handler that they call can only be made once the
    /// text exists.
    /// </summary>
    private static SceneObject Stepper(string name, out Text text, out Button down, out Button up) =>
        Plate(CardInnerWidth, ToolRows.Height + 10, Palette.Well, 32).Holding(
            FaceButton($"{name}Down", Tone.Blue, 120, 120, Icon(Icons.Chevron, 60).Turned(0, 0, 180)).FromLeft(72).Keep(out down),
            Label("", TextStyle.Heading, 480).Keep(out text),
            FaceButton($"{name}Up", Tone.Blue, 120, 120, Icon(Icons.Chevron, 60)).FromRight(-72).Keep(out up)).Object;

    /// <summary>
    /// The component is made anew with each button, and operation picks the method from that very
    /// instance: cheat =&gt; cheat.Reload gives a delegate bound to the new ReloadCheat.
    /// </summary>
    private static Template Command<T>(string name, string label, Tone tone, Sprite icon, Func<T, Action> operation)
        where T : Component, new() => new(name, () =>
        {
            Button button = ActionButton(name, label, tone, icon, CardInnerWidth, 140);
            return button.Calls(operation(button.Object.Add(new T())));
        });
}
