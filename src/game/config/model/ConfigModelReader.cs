/*
 * Turns the text of a model file into a ConfigModelSheets, in two passes. In the first, ReadEntry
 * checks each sheet and ProcessConfigModelItem makes its records, setting basic fields at once and
 * putting the raw ids of references aside. In the second, ProcessConfigModelItemReferences looks
 * those ids up among the finished records. Each Read uses a reader of its own, whose fields carry
 * the state between the passes. The caller gets the model only when both are done, so a refused
 * text leaves the live model untouched.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Orlesk.Config.Model;

namespace Orlesk.Config;

/// <summary>Builds a model from its file, apart from the live one.</summary>
internal sealed class ConfigModelReader
{
    private readonly ConfigModelSheets model = new();

    // Whether a field's type refers to records.
    private readonly Dictionary<Type, bool> typeFieldIsConfigModelReferenceMap = [];

    // A reference may name a record of a later sheet, so the ids wait for the end of the file, under ReferenceKey.
    private readonly Dictionary<string, JsonElement> typeFieldReferenceIdMap = [];

    /// <summary>Null when the text is no model. A bad sheet name, row or value is only logged and skipped.</summary>
    public static ConfigModelSheets? Read(string text)
    {
        JsonElement file = ConfigJson.Parse(text);
        var reader = new ConfigModelReader();
        // All reads the sheets as it goes and stops at the first fault, which refuses the whole
        // file, sheets already read included. An empty array has no fault and gives a model
        // without sheets.
        if (!file.IsArray() || !file.EnumerateArray().All(reader.ReadEntry))
        {
            return null;
        }

        reader.ProcessConfigModelItemReferences();
        return reader.model;
    }

    /// <summary>
    /// Gives the message for the first fault, or null for a sound entry. The order of the arms
    /// matters: ValueEquals throws on anything but a string or null, and EnumerateArray on anything
    /// but an array, so the kind is tested first. Null rows pass here because
    /// ProcessConfigModelItem skips them, but a row that is a number, say, refuses the file.
    /// </summary>
    private static string? FaultOf(JsonElement entry)
    {
        JsonElement name = entry.Member("name");
        JsonElement structure = entry.Member("structure");
        JsonElement items = entry.Member("items");
        return entry switch
        {
            _ when !entry.IsObject() => "[ConfigModelManager.ProcessConfigModelData] configModelItem is not Dictionary<string, object>",
            _ when name.IsMissing() || structure.IsMissing() || items.IsMissing() =>
                "[ConfigModelManager.ProcessConfigModelData] configModelItemDictionary does not contain name, structure or items",
            _ when name.ValueKind != JsonValueKind.String || name.ValueEquals("") =>
                "[ConfigModelManager.ProcessConfigModelData] configModelItemName is null or empty",
            _ when !structure.IsObject() || !items.IsArray() || !items.EnumerateArray().All(row => row.IsObject() || row.IsNull()) =>
                "[ConfigModelManager.ProcessConfigModelData] configModelItemDictionary structure or items are not right type",
            _ => null,
        };
    }

    /// <summary>Unambiguous, as neither a class's full name nor a field's name holds a colon, and a field's name no dot.</summary>
    private static string ReferenceKey(Type type, FieldInfo field, string id) => $"{type.FullName}.{field.Name}:{id}";

    /// <summary>An array's elements are made one by one; any other type is made from the value itself.</summary>
    private static object? Build(Type type, JsonElement value, Func<JsonElement, Type, object?> make)
    {
        if (type.GetElementType() is not { } elementType)
        {
            return make(value, type);
        }

        JsonElement[] values = value.AsList();
        var array = Array.CreateInstance(elementType, values.Length);
        // The array keeps the length of the list. If make throws for one element, the whole array
        // is abandoned; if it returns null, as for an unknown reference, that slot stays null.
        for (int i = 0; i < values.Length; i++)
        {
            array.SetValue(make(values[i], elementType), i);
        }

        return array;
    }

    /// <summary>
    /// Makes one value for a field or array element. What does not fit is thrown as one of the
    /// exceptions that IsMisfit knows, which ReadRow catches.
    /// </summary>
    private static object GetConfigModelBasicFieldType(JsonElement value, Type type)
    {
        // The string arm stands before those for booleans and numbers, so a string field takes the
        // text of any value but null. Numbers go through double: for an int field 2.5 becomes 2
        // and 3.5 becomes 4, as halves round to the even number, while 3000000000 overflows.
        object plain = value.ValueKind switch
        {
            JsonValueKind.Null => throw new FormatException("The value is null."),
            _ when type == typeof(string) => value.AsText(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Number => value.GetDouble(),

            // The standard conversion would take the comma of "1,5" for a separator of thousands.
            _ when type == typeof(float) => double.Parse(value.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture),
            _ => value.AsText(),
        };
        object converted = Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
        // Converting a double that is too large for a float, such as 1e39, gives infinity without
        // an exception, so it is checked here.
        return converted is float real && !float.IsFinite(real) ? throw new OverflowException("The number is not finite.") : converted;
    }

    private bool ReadEntry(JsonElement entry)
    {
        if (FaultOf(entry) is { } fault)
        {
            Log.Error(fault);
            return false;
        }

        // The structure goes no further than the check above, as field types come from the record
        // class.
        ProcessConfigModelItem(entry.Member("name").AsText(), entry.Member("items").AsList());
        return true;
    }

    private void ProcessConfigModelItem(string name, JsonElement[] rows)
    {
        if (ConfigModelSheets.RecordClass(ConfigModelSheets.ClassPrefix + name) is not { } type)
        {
            Log.Error($"[ConfigModelManager.ProcessConfigModelItem] Orlesk.Config.Model.CM{name} class is missing");
            return;
        }

        // Stored before the rows are read, so a sheet without rows is still in the model, with no
        // records.
        OrderedDictionary<string, IConfigModel> records = model.Records[type] = [];
        // The index counts from zero and includes null rows, so a logged row number is the
        // position in the file's items.
        foreach ((int index, JsonElement row) in rows.Index())
        {
            if (row.IsNull())
            {
                Log.Warning($"[ConfigModelManager.ProcessConfigModelItem] missing data in {name}, row {index}");
                continue;
            }

            (IConfigModel record, List<(FieldInfo Field, JsonElement Ids)> references) = ReadRow(type, row, $"{name}, row {index}");
            // The id is itself one of the fields set by ReadRow, so it can only be tested now. A
            // row without one is dropped without a message.
            if (record.Id.Length == 0)
            {
                continue;
            }

            // A dropped row's references must not reach the record that keeps its id.
            if (!records.TryAdd(record.Id, record))
            {
                // The first row with an id wins: of two rows with id "a", the second is logged and
                // dropped.
                Log.Warning($"[ConfigModelManager.ProcessConfigModelItem] duplicated item {record.Id}");
                continue;
            }

            foreach ((FieldInfo field, JsonElement ids) in references)
            {
                typeFieldReferenceIdMap[ReferenceKey(type, field, record.Id)] = ids;
            }
        }
    }

    /// <summary>
    /// Starts from the class's parameterless constructor, so a field that the row lacks, or whose
    /// value does not fit, keeps the value it had there. One bad value costs that field, not the
    /// row. References are handed back unresolved, for the caller to keep only if it keeps the
    /// record.
    /// </summary>
    private (IConfigModel Record, List<(FieldInfo Field, JsonElement Ids)> References) ReadRow(Type type, JsonElement row, string place)
    {
        var record = (IConfigModel)Activator.CreateInstance(type)!;
        List<(FieldInfo, JsonElement)> references = [];
        foreach (FieldInfo field in FieldsOf(type).Where(field => !row.Member(field.Name).IsMissing()))
        {
            JsonElement value = row.Member(field.Name);
            if (IsReference(field))
            {
                references.Add((field, value));
                continue;
            }

            try
            {
                field.SetValue(record, Build(field.FieldType, value, GetConfigModelBasicFieldType));
            }
            catch (Exception failure) when (ConfigUtils.IsMisfit(failure))
            {
                Log.Warning($"[ConfigModelManager.ProcessConfigModelItem] {field.Name} is skipped in {place}: {failure.Message}");
            }
        }

        return (record, references);
    }

    /// <summary>
    /// Worked out once per class and kept in the model, where the look-ups and the text output use
    /// it too. GetFields promises no order, hence the sort by metadata token. It does not return
    /// the private fields of a base class.
    /// </summary>
    private FieldInfo[] FieldsOf(Type type) => model.typeFieldInfoMap.GetValueOrDefault(type) ?? (model.typeFieldInfoMap[type] =
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(field => field.MetadataToken)]);

    private bool IsReference(FieldInfo field) =>
        typeFieldIsConfigModelReferenceMap.TryGetValue(field.FieldType, out bool isReference)
            ? isReference
            : typeFieldIsConfigModelReferenceMap[field.FieldType] = ConfigUtils.IsIConfigModelAssignableFromType(field.FieldType);

    /// <summary>Type by type, in the order of the file, and record by record.</summary>
    private void ProcessConfigModelItemReferences()
    {
        foreach ((Type type, OrderedDictionary<string, IConfigModel> records) in model.Records)
        {
            FieldInfo[] references = [.. model.typeFieldInfoMap.GetValueOrDefault(type, []).Where(IsReference)];
            // Pairs each record with each reference field: two records and two fields give four
            // pairs, both fields of the first record coming first.
            foreach ((IConfigModel record, FieldInfo field) in records.Values.SelectMany(_ => references, ValueTuple.Create))
            {
                // No entry means that the record's row lacked the field, which then keeps its
                // initial value.
                if (typeFieldReferenceIdMap.TryGetValue(ReferenceKey(type, field, record.Id), out JsonElement ids))
                {
                    field.SetValue(record, Build(field.FieldType, ids, (id, target) => Referenced(target, id.AsText(), record, field)));
                }
            }
        }
    }

    /// <summary>
    /// An id that is not found is only logged. The null returned overwrites a single field, or
    /// fills its slot in an array, and the rest of the model stands.
    /// </summary>
    private IConfigModel? Referenced(Type type, string id, IConfigModel owner, FieldInfo field)
    {
        IConfigModel? found = model.Find(type, id);
        if (found is null)
        {
            Log.Warning($"[ConfigModelManager.ProcessConfigModelItemReferences] {field.Name} reference is missing for "
                + $"{owner.GetType().FullName} object with id {owner.Id}");
        }

        return found;
    }
}
