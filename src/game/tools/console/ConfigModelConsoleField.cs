/*
 * Edits one value of a live record through reflection, either as typed text or as a choice from a
 * dropdown. Init binds the editor to a record, a field and an index, and has to run before there
 * is anything to show or store. Input then goes from one of the two change handlers to Store,
 * which writes into the record or its array and shows the value as read back. An edit changes the
 * record itself at once.
 */
using System.Reflection;
using Orlesk.Config.Model;

namespace Orlesk.Config;

/// <summary>The editor of one value of a live record, or of one element of an array.</summary>
public sealed class ConfigModelConsoleField : Component
{
    /// <summary>The index of a field that is no array.</summary>
    public const int Whole = -1;

    private const string IntegerKeys = "-0123456789";

    private IConfigModel? modelItem;
    private FieldInfo? fieldInfo;
    private Type fieldInfoType = typeof(string);
    private Type fieldInfoFinalType = typeof(string);
    /// <summary>
    /// Runs parallel to the dropdown's options: the value at an index is what that row stores.
    /// </summary>
    private List<object?> dropdownValues = [];

    public delegate void OnRemoveRequestEventHandler(ConfigModelConsoleField field);

    public event OnRemoveRequestEventHandler? OnRemoveRequest;

    public required TextField inputField { get; init; }

    public required Dropdown dropdown { get; init; }

    public required Text valueText { get; init; }

    public required Button removeButton { get; init; }

    public int Index { get; set; } = Whole;

    private string TypeName => ConfigUtils.TypeNameOf(fieldInfoFinalType);

    private bool isArrayType => fieldInfoType.IsArray;

    private bool isIConfigModel => ConfigUtils.IsIConfigModelAssignableFromType(fieldInfoFinalType);

    /// <summary>Null when it no longer has this editor's element.</summary>
    private Array? BoundArray => fieldInfo?.GetValue(modelItem) is Array array && Index >= 0 && Index < array.Length ? array : null;

    public void Init(IConfigModel modelItem, FieldInfo fieldInfo, int index)
    {
        (this.modelItem, this.fieldInfo, Index, fieldInfoType) = (modelItem, fieldInfo, index, fieldInfo.FieldType);
        // Has to come before the widgets are chosen, since isIConfigModel and TypeName read it.
        // For an int[] field, fieldInfoType stays int[] while this becomes int, so the element
        // gets a text box and a remove button.
        fieldInfoFinalType = fieldInfoType.GetElementType() ?? fieldInfoType;
        removeButton.Object.Active = isArrayType;
        dropdown.Object.Active = isIConfigModel || fieldInfoFinalType == typeof(bool);
        inputField.Object.Active = !dropdown.Object.Active;
        if (dropdown.Object.Active)
        {
            OfferChoices();
        }
        else
        {
            inputField.Alphabet = TypeName switch { "int" => IntegerKeys, "float" => IntegerKeys + ".", _ => null };
            inputField.Value = GetValueString();
        }

        UpdateValue();
    }

    /// <summary>
    /// Only moves the binding, as when elements before this one are removed; the text shown stays
    /// until UpdateValue.
    /// </summary>
    public void SetIndex(int index) => Index = index;

    /// <summary>
    /// Null also stands for an array element that no longer exists.
    /// </summary>
    public object? GetValue() => isArrayType ? BoundArray?.GetValue(Index) : fieldInfo?.GetValue(modelItem);

    public string GetValueString() => isIConfigModel ? LabelOf(GetValue()) : ConfigUtils.FieldToStringValue(GetValue(), false, false);

    public void UpdateValue() => valueText.Content = GetValueString();

    public void OnInputFieldValueChanged()
    {
        // A cleared box counts as 0 for a number, while a text field may really be empty.
        string text = string.IsNullOrWhiteSpace(inputField.Value) && fieldInfoFinalType != typeof(string) ? "0" : inputField.Value;
        object value = ConfigUtils.GetConfigTypedValue(fieldInfoFinalType, text, out bool valid);
        if (valid)
        {
            Store(value);
        }
        else
        {
            Log.Error($"[ConfigModelConsoleField.OnInputFieldValueChanged] {text} is not of type {TypeName}");
        }
    }

    public void OnDropdownValueChanged() => Store(dropdownValues[dropdown.Index]);

    /// <summary>
    /// Only asks: the array stays as it is until a subscriber acts.
    /// </summary>
    public void OnRemoveButtonClick() => OnRemoveRequest?.Invoke(this);

    private static string LabelOf(object? choice) => choice switch
    {
        IConfigModel record => record.Id,
        bool flag => flag ? "true" : "false",
        _ => "null",
    };

    private void OfferChoices()
    {
        dropdownValues = isIConfigModel ? [.. ConfigModelManager.GetConfigModel(fieldInfoFinalType)?.Values ?? []] : [true, false];
        // A single reference can be cleared, so null takes row 0 and the records move down: with
        // records a and b, b is row 2. Array elements get no such row.
        if (isIConfigModel && !isArrayType)
        {
            dropdownValues.Insert(0, null);
        }

        dropdown.Options = dropdownValues.ConvertAll(LabelOf);
        // Compares with Equals, so a boxed false is found at row 1. A value that is not on offer
        // gives −1 and leaves nothing selected.
        if (dropdownValues.IndexOf(GetValue()) is >= 0 and var position)
        {
            dropdown.SetQuietly(position);
        }
        else
        {
            dropdown.SelectNone();
        }
    }

    private void Store(object? value)
    {
        if (isArrayType)
        {
            // The array is fetched afresh, and an index outside it drops the value.
            BoundArray?.SetValue(value, Index);
        }
        else
        {
            fieldInfo?.SetValue(modelItem, value);
        }

        // Reads back from the record, so the text shows what is stored and not what was typed.
        UpdateValue();
    }
}
