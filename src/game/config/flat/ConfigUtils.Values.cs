/*
 * Converts configuration values between text and .NET types without regard to the machine's
 * culture. Both GetConfigTypedValue overloads end in Typed, which reports through valid whether
 * the text could be parsed. FieldToStringValue goes the other way, calling itself for the elements
 * of an array. ParsedTypes ties names to types for both directions, as TypeNameOf searches it by
 * value.
 */
using System.Globalization;
using Orlesk.Config.Model;

namespace Orlesk.Config;

// Values to and from text, the same in every culture.
public static partial class ConfigUtils
{
    /// <summary>
    /// The names are case-sensitive: "Int" is not found and so is treated as text.
    /// </summary>
    private static readonly Dictionary<string, Type> ParsedTypes = new()
    {
        ["bool"] = typeof(bool),
        ["int"] = typeof(int),
        ["float"] = typeof(float),
    };

    public static Type IConfigModelType => typeof(IConfigModel);

    public static Type IConfigModelArrayType => typeof(IConfigModel[]);

    public static IReadOnlyList<Type> ABTTypes { get; } = [typeof(CMABTGroup), typeof(CMABTValue), typeof(CMABTOverride)];

    /// <summary>Any type but "bool", "int" and "float" keeps the text. An invalid text gives the type's zero.</summary>
    public static object GetConfigTypedValue(string typeName, string text, out bool valid) =>
        Typed(ParsedTypes.GetValueOrDefault(typeName, typeof(string)), typeName, text, out valid);

    public static object GetConfigTypedValue(Type type, string text, out bool valid) => Typed(type, type.ToString(), text, out valid);

    /// <summary>
    /// Array covariance makes the second test true for an array of a record class, while a List of
    /// records passes neither.
    /// </summary>
    public static bool IsIConfigModelAssignableFromType(Type type) =>
        IConfigModelType.IsAssignableFrom(type) || IConfigModelArrayType.IsAssignableFrom(type);

    /// <summary>A field's value as a spreadsheet's cell holds it.</summary>
    public static string FieldToStringValue(object? value, bool isArray, bool isReference)
    {
        switch (value)
        {
            // Elements go through this method again with isArray off, so {1, 2, 3} becomes
            // "1,2,3". OfType drops nulls: {"a", null, "b"} becomes "a,b".
            case Array array when isArray:
                return string.Join(',', array.OfType<object>().Select(element => FieldToStringValue(element, false, isReference)));
            case var _ when isArray:
                Log.Warning("[ConfigUtils.ToStringValue] value marked as array was not array");
                return "";
            case IConfigModel record when isReference:
                return record.Id;
            case var _ when isReference:
                Log.Warning("[ConfigUtils.ToStringValue] value marked as config model reference was not config model reference");
                return "";
            default:
                return TextOf(value);
        }
    }

    /// <summary>
    /// A type with no entry yields a default pair, whose null key turns into "string".
    /// </summary>
    internal static string TypeNameOf(Type type) => ParsedTypes.FirstOrDefault(parsed => parsed.Value == type).Key ?? "string";

    /// <summary>Whether an exception means that a value does not fit a type.</summary>
    internal static bool IsMisfit(Exception failure) => failure is FormatException or InvalidCastException or OverflowException;

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static object Typed(Type type, string typeName, string text, out bool valid)
    {
        // Null marks a text that did not parse. "TRUE" gives true, " 7 " the int 7 and "1e3" the
        // float 1000. As an int, "2.0" fails, and so does "3000000000", which is out of range. As
        // a float, "1e99" parses to infinity and is refused by IsFinite.
        object? value = Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => text.ToLowerInvariant() switch { "true" => true, "false" => false, _ => null },
            TypeCode.Int32 => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? whole : null,
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
                && float.IsFinite(real) ? real : null,
            _ => text,
        };
        valid = value is not null;
        if (!valid)
        {
            Log.Warning($"[ConfigUtils.GetConfigTypedValue] stringValue {text} is not of type {typeName}");
        }

        // The default is only made for the parsed types, as a text that is not null is valid for
        // the others. For string this call would throw, since string has no parameterless
        // constructor.
        return value ?? Activator.CreateInstance(type)!;
    }
}
