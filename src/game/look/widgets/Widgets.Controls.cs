/*
 * Assembles controls from plates, icons and labels, using Keep to pick out the parts that the
 * control itself must drive. Switch, Choice and Field finish with AsControl, which adds the name,
 * click sound and squeeze. SliderBar and ScrollList add their component directly, so they have
 * neither sound nor squeeze. Choice passes OptionList to its Dropdown as the builder of the open
 * list, and OptionList reports the pick through its callback.
 */
using Orlesk.UI;

namespace Spirel.Look;

public static partial class Widgets
{
    /// <summary>
    /// Shared by the column in ScrollList and the height sum in OptionList, which must agree for
    /// the options to fit exactly.
    /// </summary>
    private const float ListSpacing = 12;
    private const int MostOptionsShown = 10;

    public static Toggle Switch(string name, bool isOn = false)
    {
        // The blocker is larger than the 176 by 96 plate, so the touch area keeps to
        // SmallestTarget.
        Image face = Blocker().At(0, 0).Sized(190, SmallestTarget).Holding(
            SwitchFace(true).Keep(out Image on),
            SwitchFace(false).Keep(out Image off));
        Toggle toggle = face.AsControl(name, new Toggle(on.Object, off.Object));
        // Set before the toggle is returned, so the caller gets it already in its starting
        // position.
        toggle.SetQuietly(isOn);
        return toggle;
    }

    /// <summary>The look of a switch in one of its two positions.</summary>
    public static Image SwitchFace(bool isOn) => Plate(176, 96, isOn ? Palette.Go : Palette.Muted.Lighter(0.45f), 48)
        .Named(isOn ? "On" : "Off")
        .Holding(Icon(Frames.Disc, 78).At(isOn ? 40 : -40, 0));

    public static Slider SliderBar(string name, float min, float max, float value, float width = CardInnerWidth)
    {
        Image area = Blocker().Named(name).At(0, 0).Sized(width, SmallestTarget).Holding(
            Bar(width, 28, Palette.Selected, out Image fill),
            Icon(Frames.Disc, 72, Palette.Selected).Holding(Icon(Frames.Disc, 44)).Keep(out Image handle));
        Slider slider = area.Object.Add(new Slider(fill, handle.Element) { Min = min, Max = max });
        slider.SetQuietly(value);
        return slider;
    }

    /// <summary>
    /// The caption is 130 narrower than the plate and shifted 30 left, which leaves 35 on its left
    /// and 95 on its right for the chevron.
    /// </summary>
    public static Dropdown Choice(string name, IReadOnlyList<string> options, float width = CardInnerWidth) =>
        Plate(width, SmallestTarget, Palette.Well, 32)
            .Holding(
                Label("", TextStyle.Body, width - 130, TextAlign.Left).At(-30, 0).Keep(out Text caption),
                Icon(Icons.Chevron, 44, Palette.Muted).Turned(0, 0, -90).FromRight(-52))
            .AsControl(name, new Dropdown(caption, OptionList) { Options = options });

    public static TextField Field(string name, string value = "", float width = CardInnerWidth)
    {
        Text label = Label("", TextStyle.Body, width - 70, TextAlign.Left);
        // Typed text must show as it is, not be read as markup.
        label.IsRich = false;
        return Plate(width, SmallestTarget, Color.White, 32).With(new Mask())
            .Holding(Border(Palette.Well, 32), label)
            .AsControl(name, new TextField(label) { Value = value });
    }

    /// <summary>A column that scrolls. More can be put under its <c>Content</c> at any time.</summary>
    public static ScrollView ScrollList(float width, float height, params IEnumerable<Entity> items)
    {
        // Pivoted at its top edge, so the column grows downwards as items are added.
        Element content = Column(ListSpacing, items).Pivoted(0.5f, 1).FromTop(0, 0);
        return Blocker().Named("List").At(0, 0).Sized(width, height).With(new Mask()).Holding(content)
            .Object.Add(new TovNestedScrollRect { Content = content, Vertical = true });
    }

    private static Entity OptionList(IReadOnlyList<string> options, Action<int> choose)
    {
        // The last option has no gap after it: 3 options give 3 * 122 - 12 = 354. An empty list
        // still gets one row, 110, and 25 options stop at ten rows, 1208, and scroll.
        float height = Math.Clamp(options.Count, 1, MostOptionsShown) * (SmallestTarget + ListSpacing) - ListSpacing;
        // A press on the dimmed backdrop chooses -1, meaning no option; the rows pass their index
        // from 0.
        return Canvas.Create("Options", Layers.OpenList).Holding(
            Dim().Object.Add(new Button()).Calls(() => choose(-1)),
            Card(height + 100).Holding(ScrollList(CardInnerWidth, height, options.Select((option, index) =>
                Plate(CardInnerWidth, SmallestTarget, Palette.Well, 32)
                    .Holding(Label(option, TextStyle.Body, CardInnerWidth - 60))
                    .AsButton(option)
                    .Calls(() => choose(index))))));
    }
}
