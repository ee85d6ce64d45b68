/*
 * Lays out the level maker's panel and hands its widgets to a LevelGeneratorUI. Template wraps
 * Build, which makes the canvas and adds the component to the canvas's object. No generator button
 * or text box is wired here: that is done by LevelGeneratorUI.Init, which has to be called on the
 * result.
 */
namespace Spirel;

public static class LevelMakerScreen
{
    /// <summary>
    /// Two halves and the gap of 20 make each row 780 wide.
    /// </summary>
    private const float HalfWidth = 380;

    public static Template Template { get; } = new("LevelMaker", Build);

    /// <summary>
    /// The out variables are set while the argument of Holding is evaluated, which comes before
    /// Add, so each widget exists when the initializer reads it.
    /// </summary>
    private static LevelGeneratorUI Build() => Canvas.Create("LevelMaker", Layers.Tools)
        .Holding(
            Dim(),
            Panel("LEVEL MAKER", Tone.Blue, 1340).Holding(
                CloseButton().Calls(() => LevelGenerator.Current.CloseLevelMaker()),
                Column(
                    22,
                    Entry("Group name", out TextField groupName),
                    Entry("First number", out TextField firstNumber),
                    Entry("Levels", out TextField levels),
                    Entry("Bonus every", out TextField bonusEvery),
                    Paragraph("", TextStyle.Note, 220).Keep(out Text message),
                    Row(20, Generator("Template", Tone.Go).Keep(out Button template),
                        Generator("Legacy", Tone.Blue).Keep(out Button legacy)),
                    Row(20, Generator("Boss", Tone.Alert).Keep(out Button boss), Generator("ASMR", Tone.Video).Keep(out Button asmr)))
                        .At(0, -30)))
        .Object.Add(new LevelGeneratorUI
        {
            templateText = message,
            groupNameInputField = groupName,
            levelStartAtInputField = firstNumber,
            totalLevelsInputField = levels,
            bonusFrequencyInputField = bonusEvery,
            useTemplateButton = template,
            useLegacyLogicButton = legacy,
            useBossButton = boss,
            useASMRButton = asmr,
        });

    private static Element Entry(string name, out TextField field) =>
        Row(20, Label(name, TextStyle.Body, HalfWidth, TextAlign.Left), Field(name, width: HalfWidth).Keep(out field));

    private static Button Generator(string name, Tone tone) => ActionButton(name, name, tone, width: HalfWidth);
}
