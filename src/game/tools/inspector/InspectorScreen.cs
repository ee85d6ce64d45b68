/*
 * Builds a debug panel from the marked public members of the running components. Open groups the
 * components by class, Section finds each class's marked members by reflection, and Line picks a
 * control to suit the member's present value. A control shows the value of the first component in
 * its group, but a change is written to all of them. The set of components is taken when the panel
 * opens, so one that starts later has no line until it is opened again.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Spirel;

/// <summary>A line for each <see cref="InspectedAttribute"/> of the components that are running.</summary>
public static partial class InspectorScreen
{
    private const float ControlWidth = 290;

    public static void Open()
    {
        // Every line is built before the canvas exists, so a member of an unsupported type throws
        // without leaving a half-made panel behind.
        List<Entity> lines = [.. Scenes.AllObjects().SelectMany(found => found.Components).Where(found => found.IsRunning)
            .GroupBy(found => found.GetType()).OrderBy(alike => alike.Key.Name, StringComparer.Ordinal).SelectMany(Section)];
        var canvas = Canvas.Create("Inspector", Layers.Tools);
        canvas.Holding(
            Dim(),
            Panel("INSPECTOR", Tone.Quiet, 1500).Holding(
                ScrollList(CardInnerWidth, 1320, lines.DefaultIfEmpty(ToolRows.Heading("Nothing here has switches."))).At(0, -40),
                CloseButton().Calls(canvas.Object.Destroy))).Object.Spawn();
    }

    /// <summary>All the components of one class are set together.</summary>
    private static IEnumerable<Entity> Section(IGrouping<Type, Component> alike)
    {
        List<Component> all = [.. alike];
        // GetMembers gives public members only, inherited ones included. The attribute is allowed
        // on fields and properties alone, so what is no field can be cast to a property.
        List<Entity> lines = [.. alike.Key.GetMembers().Where(member => member.IsDefined(typeof(InspectedAttribute)))
            .SelectMany(member => Lines(member, member is FieldInfo field ? Line(all, field) : Line(all, (PropertyInfo)member)))];
        return lines.Count > 0 ? lines.Prepend(ToolRows.Heading(alike.Key.Name)) : [];
    }

    /// <summary>A member's line, after the heading of the group that it begins and above its hint.</summary>
    private static IEnumerable<Entity> Lines(MemberInfo member, Image line)
    {
        InspectedAttribute marks = member.GetCustomAttribute<InspectedAttribute>()!;
        return [
            .. marks.Heading is { } heading ? [ToolRows.Subheading(heading)] : Array.Empty<Entity>(),
            line,
            .. marks.Hint is { } hint ? [ToolRows.Hint(hint)] : Array.Empty<Entity>(),
        ];
    }

    private static Image Line(List<Component> all, FieldInfo field) =>
        Line(field.Name, () => field.GetValue(all[0]), value => all.ForEach(one => field.SetValue(one, value)));

    private static Image Line(List<Component> all, PropertyInfo property) =>
        Line(property.Name, () => property.GetValue(all[0]), value => all.ForEach(one => property.SetValue(one, value)));

    private static Image Line(string name, Func<object?> get, Action<object?> set)
    {
        // The kind is judged by the value and not by the declared type. An unset optional has no
        // value to judge by, so null is taken for a number and shown as empty text.
        Control control = get() switch
        {
            bool => Flag(name, get, set),
            int or null => Number(name, $"{get()}", set),
            Enum choice => Options(name, choice, set),
            _ => throw new NotSupportedException($"{name} is no switch, whole number or choice."),
        };
        float width = control.Element.Size.X;
        // The line keeps 10 units more than the control's width: a control 290 wide reserves 300
        // and is placed at −155 from the right.
        return ToolRows.Line(Spaced(name), width + 10).Holding(control.FromRight(-10 - width / 2));
    }

    /// <summary>A member's name as words, which can wrap.</summary>
    private static string Spaced(string name) => WordBreak().Replace(name, " ").ToLowerInvariant();

    /// <summary>
    /// Breaks at an underscore, or between a small letter and a capital: "bonusLevel_every" becomes
    /// "bonus level every". A run of capitals stays whole, so "ASMRMode" becomes "asmrmode".
    /// </summary>
    [GeneratedRegex("_|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    private static Toggle Flag(string name, Func<object?> get, Action<object?> set)
    {
        // The added component reads the flag again in each late update, so the switch follows a
        // flag that code has changed.
        Toggle toggle = Switch(name).With(new InspectedFlag(() => get() is true));
        toggle.Changed += isOn => set(isOn);
        return toggle;
    }

    /// <summary>Text that is no number unsets an optional one, and makes any other 0.</summary>
    private static TextField Number(string name, string number, Action<object?> set)
    {
        TextField field = Field(name, number, ControlWidth);
        // Null passes through reflection's SetValue, which stores a plain int's default, 0, and
        // leaves an int? without a value.
        field.Changed += text => set(int.TryParse(text, CultureInfo.InvariantCulture, out int typed) ? typed : null);
        return field;
    }

    private static Dropdown Options(string name, Enum choice, Action<object?> set)
    {
        string[] names = Enum.GetNames(choice.GetType());
        Dropdown list = Choice(name, names, ControlWidth);
        list.SetQuietly(Array.IndexOf(names, choice.ToString()));
        // The rows stand in the order of names, so a row's index leads back to its enum value.
        list.Changed += index => set(Enum.Parse(choice.GetType(), names[index]));
        return list;
    }
}
