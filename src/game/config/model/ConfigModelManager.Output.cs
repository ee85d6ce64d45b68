/*
 * Writes the live model out as text in two forms: Serialize gives the JSON of a model file, and
 * LogConfigModel gives log lines. Both walk the field map and the records that ConfigModelReader
 * filled, and get the values by reflection. References are written as ids and not followed, so
 * records that refer to each other cause no endless loop.
 */
using System.Reflection;
using System.Text.Json;
using Orlesk.Config.Model;

namespace Orlesk.Config;

// The live model as text.
public static partial class ConfigModelManager
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The live model, edits included, in the form of a model file.</summary>
    public static string Serialize() => JsonSerializer.Serialize(
        configModel.typeFieldInfoMap.Select(sheet => new
        {
            name = ConfigModelSheets.SheetName(sheet.Key),
            structure = sheet.Value.ToDictionary(field => field.Name, field => TypeText(field.FieldType)),
            items = configModel.Records[sheet.Key].Values.Select(record => RowOf(record, sheet.Value)),
        }),
        Indented);

    public static void LogConfigModel()
    {
        Log.Warning("[ConfigModelManager.LogConfigModel] Config Model");
        foreach ((Type type, OrderedDictionary<string, IConfigModel> records) in configModel.Records)
        {
            Log.Warning(type.Name);
            // A sheet without rows has no entry in the field map, so only its name is logged.
            FieldInfo[] fields = configModel.typeFieldInfoMap.GetValueOrDefault(type, []);
            foreach (string line in records.Values.SelectMany(record => fields.SelectMany(field => LinesOf(record, field))))
            {
                Log.Warning(line);
            }
        }
    }

    /// <summary>
    /// For people and tools: the reader takes field types from the record classes and asks of the
    /// structure only that it is an object.
    /// </summary>
    private static string TypeText(Type type) => ConfigUtils.IsIConfigModelAssignableFromType(type)
        ? "string," + ConfigModelSheets.SheetName(type)
        : ConfigUtils.TypeNameOf(type.GetElementType() ?? type) + (type.IsArray ? "[]" : "");

    /// <summary>
    /// A field left out keeps its initial value when the file is read, whereas a null would be
    /// refused for a basic field. Zero and false are written.
    /// </summary>
    private static Dictionary<string, object?> RowOf(IConfigModel record, FieldInfo[] fields) => fields
        .Where(field => field.GetValue(record) is not (null or Array { Length: 0 }))
        .ToDictionary(field => field.Name, field => Plain(field.GetValue(record)));

    /// <summary>
    /// Null references drop out of an array, but null texts become "", since the reader gives up a
    /// whole text array at one null.
    /// </summary>
    private static object? Plain(object? value) => value switch
    {
        IConfigModel record => record.Id,
        IConfigModel[] records => records.OfType<IConfigModel>().Select(Plain),
        string?[] texts => texts.Select(text => text ?? ""),
        _ => value,
    };

    /// <summary>
    /// An array field "tags" holding a and b gives three lines: "tags:", then each element behind a
    /// tab. A null array falls to the last arm and gives "tags: ".
    /// </summary>
    private static IEnumerable<string> LinesOf(IConfigModel record, FieldInfo field) => field.GetValue(record) switch
    {
        Array array => array.OfType<object>()
            .Select(element => element is IConfigModel item ? "\t->" + item.Id : $"\t{element}")
            .Prepend(field.Name + ":"),
        IConfigModel item => [field.Name + ": ->" + item.Id],
        var value => [$"{field.Name}: {value}"],
    };
}
