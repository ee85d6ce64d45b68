/*
 * Edits the records of the live model through reflection. ConfigModelManager's OnInit leads to
 * Init, which fills the sheet dropdown; the chosen sheet fills the record and property dropdowns,
 * and UpdatePropertyEditor then makes one editor for a plain value or one for each element of an
 * array. The type, record and field lists keep the order of their dropdowns' options, so that an
 * Index finds its object. Adding or removing an element stores a new array in the record and keeps
 * the editors' indexes in step with it.
 */
using System.Reflection;
using Orlesk.Config.Model;

namespace Orlesk.Config;

/// <summary>A developer's screen over the live model: choose a sheet, a record and a field, and edit the value in place.</summary>
public sealed partial class ConfigModelConsole : SceneSingleton<ConfigModelConsole>
{
    /// <summary>
    /// Ordered by element, so that the editor at position i edits element i, though on screen the
    /// newest stands at the top.
    /// </summary>
    private readonly List<ConfigModelConsoleField> fields = [];
    private List<Type> modelTypes = [];
    private List<IConfigModel> modelItems = [];

    /// <summary>The selected type's fields, but for its id.</summary>
    private List<FieldInfo> modelTypeFieldInfos = [];

    public required Canvas canvas { get; init; }

    public required Dropdown modelDropdown { get; init; }

    public required Dropdown itemDropdown { get; init; }

    public required Dropdown propertyDropdown { get; init; }

    public required SceneObject fieldContainerTransform { get; init; }

    public required Template FieldTemplate { get; init; }

    public required SceneObject AddButtonHolder { get; init; }

    /// <summary>
    /// Null when the index lies outside the list, as for a sheet without records, so callers test
    /// it before they act.
    /// </summary>
    private IConfigModel? modelItem => modelItems.ElementAtOrDefault(itemDropdown.Index);

    private FieldInfo? modelTypeFieldInfo => modelTypeFieldInfos.ElementAtOrDefault(propertyDropdown.Index);

    /// <summary>Only a developer's launch has a console.</summary>
    public static void Open() => Current.canvas.Enabled = true;

    public static void Close() => Current.canvas.Enabled = false;

    public void OnConfigModelManagerInit() => Init();

    public void Init()
    {
        ConnectOnce();
        modelTypes = [.. ConfigModelManager.TypeFieldInfoMap.Keys.Except(ConfigUtils.ABTTypes)];
        // Read before the options are replaced, so that loading a model again keeps the chosen
        // sheet's position. The handler is then called directly, which refreshes the records and
        // fields even if the position has not changed.
        int position = modelDropdown.Index;
        modelDropdown.Options = modelTypes.ConvertAll(ConfigModelSheets.SheetName);
        modelDropdown.SetQuietly(position);
        OnModelDropdownValueChanged();
    }

    public void OnModelDropdownValueChanged()
    {
        (modelItems, modelTypeFieldInfos) = ([], []);
        if (modelTypes.ElementAtOrDefault(modelDropdown.Index) is { } modelType)
        {
            // A type with no records loaded gives an empty list, and then no editor is shown.
            modelItems.AddRange(ConfigModelManager.GetConfigModel(modelType)?.Values ?? []);
            modelTypeFieldInfos.AddRange(ConfigModelManager.TypeFieldInfoMap[modelType].Where(field => field.Name != "id"));
        }

        List<string> itemIds = modelItems.ConvertAll(item => item.Id);
        List<string> propertyIds = modelTypeFieldInfos.ConvertAll(field => field.Name);
        itemDropdown.Options = itemIds;
        propertyDropdown.Options = propertyIds;
        UpdatePropertyEditor();
    }

    public void OnItemDropdownValueChanged() => UpdatePropertyEditor();

    public void OnPropertyDropdownValueChanged() => UpdatePropertyEditor();

    public void UpdatePropertyEditor()
    {
        fields.ForEach(Discard);
        fields.Clear();
        // Set before the early return, so that the add button also disappears when no record or
        // field is selected.
        AddButtonHolder.Active = modelItem is not null && modelTypeFieldInfo is { FieldType.IsArray: true };
        if (modelItem is not { } item || modelTypeFieldInfo is not { } field)
        {
            return;
        }

        // An array of three gives the indexes 0, 1 and 2, and a null or empty one gives none,
        // leaving just the add button. A field that is no array gets a single editor, marked
        // Whole.
        foreach (int index in field.FieldType.IsArray ? Enumerable.Range(0, Elements(item, field).Count) : [ConfigModelConsoleField.Whole])
        {
            AddEditor(item, field, index);
        }
    }

    /// <summary>A new editor, above the earlier ones.</summary>
    public ConfigModelConsoleField CreateField()
    {
        SceneObject copy = FieldTemplate.Spawn(fieldContainerTransform);
        copy.SiblingIndex = 0;
        ConfigModelConsoleField editor = copy.Require<ConfigModelConsoleField>();
        editor.OnRemoveRequest += OnFieldRemoveRequest;
        return editor;
    }

    public void OnAddFieldButtonClick()
    {
        if (modelItem is { } item && modelTypeFieldInfo is { FieldType.IsArray: true } field)
        {
            // The null at the end stands for the new element: an int array {4, 7} is stored as {4,
            // 7, 0}. Storing comes first, so that the new editor, here with index 2, starts on an
            // element that exists.
            List<object?> elements = [.. Elements(item, field), null];
            Store(item, field, elements);
            AddEditor(item, field, elements.Count - 1);
        }
    }

    public void OnFieldRemoveRequest(ConfigModelConsoleField field)
    {
        // Remove comes last in the condition, so the editor leaves the list only if an array is
        // selected, and a request from an editor no longer listed is ignored.
        if (modelItem is { } item && modelTypeFieldInfo is { FieldType.IsArray: true } array && fields.Remove(field))
        {
            Discard(field);
            // The editor still holds its old index here. Removing index 1 from {4, 7, 9} stores
            // {4, 9}, and the loop below then renumbers the editor of 9 from 2 to 1.
            Store(item, array, [.. Elements(item, array).Where((_, index) => index != field.Index)]);
            for (int index = 0; index < fields.Count; index++)
            {
                fields[index].SetIndex(index);
            }
        }
    }

    protected override void OnCreate()
    {
        Object.SurviveSceneLoads();
        canvas.Enabled = false;
        // Both handlers are detached again in OnDestroySpecific; otherwise the manager would go on
        // calling a destroyed console.
        ConfigModelManager.OnInit += OnConfigModelManagerInit;
        ConfigModelManager.OnError += Tell;
        ImportGroup.Active = UploadGroup.Active = AddButtonHolder.Active = false;
        AllowImport(false);
    }

    protected override void OnDestroySpecific()
    {
        fields.ForEach(field => field.OnRemoveRequest -= OnFieldRemoveRequest);
        fields.Clear();
        ConfigModelManager.OnInit -= OnConfigModelManagerInit;
        ConfigModelManager.OnError -= Tell;
        s3Manager?.Dispose();
    }

    /// <summary>
    /// Returns a copy, so changing the list leaves the record alone until Store is called. A null
    /// array reads as an empty list.
    /// </summary>
    private static List<object?> Elements(IConfigModel item, FieldInfo field) =>
        [.. (field.GetValue(item) as Array)?.Cast<object?>() ?? []];

    /// <summary>A null element becomes its type's default, and no elements become no array.</summary>
    private static void Store(IConfigModel item, FieldInfo field, List<object?> elements)
    {
        // An array cannot change its length, so a new one is made each time. The method takes the
        // array type itself, such as int[], and not the type of its elements.
        var array = Array.CreateInstanceFromArrayType(field.FieldType, elements.Count);
        for (int index = 0; index < elements.Count; index++)
        {
            array.SetValue(elements[index], index);
        }

        field.SetValue(item, array.Length > 0 ? array : null);
    }

    private void AddEditor(IConfigModel item, FieldInfo field, int index)
    {
        // Callers add editors in ascending order of index, which keeps each one's position in the
        // list equal to its index.
        ConfigModelConsoleField editor = CreateField();
        editor.Init(item, field, index);
        fields.Add(editor);
    }

    private void Discard(ConfigModelConsoleField editor)
    {
        editor.OnRemoveRequest -= OnFieldRemoveRequest;
        // Made inactive first, so that it is out of sight at once, whenever the destruction takes
        // effect.
        editor.Object.Inactive().Destroy();
    }
}
