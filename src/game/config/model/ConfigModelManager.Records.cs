using System.Reflection;
using Orlesk.Config.Model;

namespace Orlesk.Config;

// Look-ups, which never fail. A type's name is its full name.
public static partial class ConfigModelManager
{
    /// <summary>The fields, in declaration order, of each record class whose sheet had a row, in the order of the file.</summary>
    public static IReadOnlyDictionary<Type, FieldInfo[]> TypeFieldInfoMap => configModel.typeFieldInfoMap;

    /// <summary>The records by id, in the order of the file. Null when the model has no such sheet.</summary>
    public static IReadOnlyDictionary<string, IConfigModel>? GetConfigModel(Type type) => configModel.Sheet(type);

    public static IReadOnlyDictionary<string, T>? GetConfigModel<T>()
        where T : class, IConfigModel =>
        GetConfigModel(typeof(T)) is { } records
            ? new OrderedDictionary<string, T>(records.Select(entry => KeyValuePair.Create(entry.Key, (T)entry.Value)))
            : null;

    public static IConfigModel? GetConfigModelObject(string typeName, string? id) =>
        configModel.Find(ConfigModelSheets.RecordClass(typeName), id);

    public static T? GetConfigModelObject<T>(string? id)
        where T : class, IConfigModel => (T?)configModel.Find(typeof(T), id);

    public static IConfigModel? GetConfigModelObjectWithProperty(string typeName, string? propertyName, object? value) =>
        Matching(typeName, propertyName, value).FirstOrDefault();

    public static T[] GetConfigModelObjectsWithProperty<T>(string typeName, string? propertyName, object? value)
        where T : class, IConfigModel => [.. Matching(typeName, propertyName, value).OfType<T>()];

    /// <summary>Sets one field of one record from a text. A record or field that is not there changes nothing.</summary>
    public static void SetConfigModelObject(string? sheet, string? id, string? memberName, string? text)
    {
        if (memberName is null || GetConfigModelObject(ConfigModelSheets.ClassPrefix + sheet, id) is not { } record)
        {
            return;
        }

        try
        {
            // A sheet leaves its empty cells out.
            Reflection.Reflection.SetInstanceMember(record, memberName, text ?? "");
        }
        catch (Exception failure) when (ConfigUtils.IsMisfit(failure))
        {
            Log.Warning($"[ConfigModelManager.SetConfigModelObject] {memberName} of {sheet} {id} is left as it is: {failure.Message}");
        }
    }

    private static IEnumerable<IConfigModel> Matching(string typeName, string? propertyName, object? value)
    {
        Type? type = ConfigModelSheets.RecordClass(typeName);
        return configModel.Sheet(type) is { } records && type!.GetProperty(propertyName ?? "") is { } property
            ? records.Values.Where(record => Equals(property.GetValue(record), value))
            : [];
    }
}
