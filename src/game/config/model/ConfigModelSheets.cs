using System.Reflection;
using Orlesk.Config.Model;

namespace Orlesk.Config;

/// <summary>The records of one model, by class and id, in the order of the file.</summary>
internal sealed class ConfigModelSheets
{
    public const string ClassPrefix = "Orlesk.Config.Model.CM";

    public OrderedDictionary<Type, OrderedDictionary<string, IConfigModel>> Records { get; } = [];

    /// <summary>The fields, in declaration order, of each class whose sheet had a row.</summary>
    public OrderedDictionary<Type, FieldInfo[]> typeFieldInfoMap { get; } = [];

    /// <summary>The name comes from a downloaded file, so it is never let reach anything but a record class.</summary>
    public static Type? RecordClass(string? fullName) =>
        string.IsNullOrEmpty(fullName) || !fullName.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '_')
            ? null
            : AppDomain.CurrentDomain.GetAssemblies().Prepend(typeof(IConfigModel).Assembly)
                .Select(assembly => assembly.GetType(fullName))
                .FirstOrDefault(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IConfigModel)));

    public static string SheetName(Type recordClass) => recordClass.Name["CM".Length..];

    public OrderedDictionary<string, IConfigModel>? Sheet(Type? type) => type is null ? null : Records.GetValueOrDefault(type);

    public IConfigModel? Find(Type? type, string? id) => id is null ? null : Sheet(type)?.GetValueOrDefault(id);
}
