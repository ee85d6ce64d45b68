namespace Spirel;

/// <summary>The look of the kit's debug panel: a handle at the screen's edge, and a card that the cheats are put on.</summary>
public static class DebugPanelScreen
{
    public static DebuggerCanvas Build()
    {
        Button tools = ActionButton("Tools", "TOOLS", Tone.Blue, Icons.Gear, CardInnerWidth)
            .With(new DebugAccessButton(DeveloperTools.Menu));
        Canvas canvas = Canvas.Create("Debugger", Layers.Kit).Holding(
            // Under the developer tools, whose screens would otherwise lose a control to it at the edge.
            Blocker().FromLeft(SmallestTarget / 2, -440).Sized(SmallestTarget, SmallestTarget).With(new Canvas(Layers.Tools - 1))
                .Holding(Plate(112, 60, Palette.Glass, 20).At(-25, 0).Holding(Label("DEV", TextStyle.LightSmall, 78).At(12, 0)))
                .AsButton("Debug").Keep(out Button handle),
            Group("DebugScreen").Inactive().Keep(out Element screen).Holding(
                Dim(),
                Panel("DEBUG", Tone.Quiet, 1260).Holding(
                    Column(20, tools).At(0, -30),
                    CloseButton().Keep(out Button close))));
        HidePanel panel = canvas.Object.Add(new HidePanel { Screen = screen, Handle = handle.Object });
        DebuggerCanvas debugger = canvas.Object.Add(new DebuggerCanvas { Panel = panel });
        handle.Calls(debugger.Open);
        close.Calls(debugger.Close);
        return debugger;
    }
}
