/*
 * Lays out the configuration console and hands its controls to a new ConfigModelConsole, which
 * holds the behaviour. The upper card chooses a sheet, a record and a property and lists the
 * editors for the value; the lower one imports and uploads variants. Controls call the console
 * through lambdas that look it up when they run, since it is added only after the canvas is
 * complete. Editor builds a single value's row and goes to the console as a template, to be
 * spawned as often as needed.
 */
using Orlesk.Config;

namespace Spirel;

/// <summary>A card for the live records above a card for the stored variants.</summary>
public static class ConfigConsoleScreen
{
    private const float Width = 1000;
    /// <summary>
    /// Rows are 920 wide in cards of 1000, which leaves 40 on either side.
    /// </summary>
    private const float InnerWidth = 920;
    private const float ChoiceWidth = 690;
    private const float EditorWidth = 480;
    private const float ActionHeight = 120;

    /// <summary>
    /// Looked up at each use, because the handlers in Build are written before the component exists
    /// and so cannot hold a reference to it.
    /// </summary>
    private static ConfigModelConsole Console => ConfigModelConsole.Current;

    /// <summary>It must be there before the model's first load, and then lasts the whole launch.</summary>
    public static IEnumerable<Entity> ForDevelopers() => Runtime.Options.Dev && ConfigModelConsole.Instance is null ? [Build()] : [];

    /// <summary>
    /// Keep and the out parameters collect the controls while the tree is built, and the
    /// initialiser at the end passes them on before Add attaches the console. The console's control
    /// properties are required, so one left out there fails to compile. In the lower card the note
    /// and the two groups share the space: the note stands until Connect succeeds, which hides it
    /// and shows the groups.
    /// </summary>
    private static ConfigModelConsole Build() => Canvas.Create("ConfigConsole", Layers.Tools).Keep(out Canvas canvas).Holding(
            Sheet(),
            Label(Words.Of("CONSOLE_TITLE"), TextStyle.Callout, 700).FromTop(0, -90),
            IconButton("CloseConsole", Icons.Close, Tone.Alert, SmallestTarget).FromTopRight(-95, -90).Calls(ConfigModelConsole.Close),
            Card(1010, Width).FromTop(0, -680).Holding(
                Chooser("Sheet", "CONSOLE_SHEET", () => Console.OnModelDropdownValueChanged(), out Dropdown sheets).FromTop(0, -95),
                Chooser("Record", "CONSOLE_RECORD", () => Console.OnItemDropdownValueChanged(), out Dropdown records).FromTop(0, -220),
                Chooser("Property", "CONSOLE_FIELD", () => Console.OnPropertyDropdownValueChanged(), out Dropdown properties)
                    .FromTop(0, -345),
                Plate(InnerWidth, 6, Palette.Well, 3).FromTop(0, -425),
                ScrollList(InnerWidth, 390).FromTop(0, -645).Keep(out ScrollView editors),
                Action("AddElement", "CONSOLE_ADD", Tone.Go, Icons.Plus).FromBottom(0, 90).Keep(out Button add)
                    .Calls(() => Console.OnAddFieldButtonClick())),
            Card(590, Width).FromTop(0, -1505).Holding(
                Paragraph(Words.Of("CONSOLE_NO_STORE"), TextStyle.Note, 200, 620).Keep(out Text noStore),
                Group("Import").Keep(out Element importGroup).Holding(
                    Choice("Variant", [], 795).With(new FadeGroup()).FromTop(-62, -90).Keep(out Dropdown variants),
                    IconButton("Refresh", Icons.Restart, Tone.Quiet, SmallestTarget).FromTop(405, -90)
                        .Calls(() => Console.OnRefreshButtonClick()),
                    Action("ImportVariant", "CONSOLE_IMPORT", Tone.Blue).With(new FadeGroup()).FromTop(0, -220).Keep(out Button import)
                        .Calls(() => Console.OnImportButtonClick())),
                Group("Upload").Keep(out Element uploadGroup).Holding(
                    Field("VariantName", "", InnerWidth).FromBottom(0, 220).Keep(out TextField variantName),
                    Action("UploadVariant", "CONSOLE_UPLOAD", Tone.Gold).FromBottom(0, 90).Calls(() => Console.OnUploadButtonClick()))),
            Verbatim(Paragraph("", TextStyle.Caption, 100, Width)).FromBottom(0, 60).Keep(out Text message))
        .Object.Add(new ConfigModelConsole
        {
            canvas = canvas,
            modelDropdown = sheets,
            itemDropdown = records,
            propertyDropdown = properties,
            fieldContainerTransform = editors.Content,
            FieldTemplate = new Template("Field", Editor),
            AddButtonHolder = add.Object,
            ImportGroup = importGroup,
            variantDropdown = variants,
            importButton = import,
            UploadGroup = uploadGroup,
            variantInputField = variantName,
            NoStoreNote = noStore.Object,
            Message = message,
        });

    private static Element Chooser(string name, string key, Action changed, out Dropdown dropdown)
    {
        // The list starts empty, and the console fills it once a model is loaded. Set half its
        // width in from the right, the dropdown takes 690 of the row's 920 and leaves 230 for the
        // label.
        dropdown = Choice(name, [], ChoiceWidth).FromRight(-ChoiceWidth / 2);
        // The event's argument is dropped, as the console reads the dropdown's Index for itself.
        dropdown.Changed += _ => changed();
        return new Element(name + "Row", InnerWidth, SmallestTarget).Holding(
            Label(Words.Of(key), TextStyle.Note, 200, TextAlign.Left).FromLeft(110),
            dropdown);
    }

    private static Button Action(string name, string key, Tone tone, Sprite? icon = null) =>
        ActionButton(name, Words.Of(key), tone, icon, InnerWidth, ActionHeight);

    /// <summary>The value as it is stored, the means to change it, and for an element the means to remove it.</summary>
    private static ConfigModelConsoleField Editor()
    {
        // The text field and the dropdown take the same place and width, as two ways to enter one
        // value. The stored value's plate covers the first 300 of the row, the input runs from 315
        // to 795, and the last 125 are left for the remove button. The plate's mask cuts off a
        // stored value that is too long for it.
        ConfigModelConsoleField editor = new Element("Field", InnerWidth, SmallestTarget + Tone.Lip / 2).Holding(
                Plate(300, SmallestTarget, Palette.Highlight, 32).With(new Mask()).FromLeft(150).Holding(
                    Verbatim(Label("", TextStyle.Body, 270)).Keep(out Text stored)),
                Field("Value", "", EditorWidth).At(95, 0).Keep(out TextField input),
                Choice("Option", [], EditorWidth).At(95, 0).Keep(out Dropdown choice),
                IconButton("RemoveElement", Icons.Close, Tone.Quiet, SmallestTarget).FromRight(-SmallestTarget / 2).Keep(out Button remove))
            .Add(new ConfigModelConsoleField { inputField = input, dropdown = choice, valueText = stored, removeButton = remove });
        // The handlers are attached last because they need the finished editor. Typed text is
        // taken over when it is submitted, a choice as soon as it changes.
        input.Submitted += _ => editor.OnInputFieldValueChanged();
        choice.Changed += _ => editor.OnDropdownValueChanged();
        remove.Clicked += editor.OnRemoveButtonClick;
        return editor;
    }

    /// <summary>
    /// Stored values and error messages can contain characters that rich text would read as markup,
    /// so it is turned off and they appear letter for letter.
    /// </summary>
    private static Text Verbatim(Text text)
    {
        text.IsRich = false;
        return text;
    }
}
