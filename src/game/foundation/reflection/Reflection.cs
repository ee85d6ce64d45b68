using System.Globalization;
using System.Reflection;

namespace Orlesk.Reflection;

/// <summary>
/// Reads, writes and calls members that are named by text. A member that is not there gives false or null; a value that
/// cannot be converted to the member's type throws, as the standard conversion does.
/// </summary>
public static partial class Reflection
{
    private const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const string SetInstanceMemberTrace = "[Reflection.SetInstanceMember] instanceType: {0}, memberName: {1}, memberValue: {2}";
    private const string SetInstanceMemberFailure =
        "[Reflection.SetInstanceMember] failed, instanceType: {0}, memberName: {1}, memberValue: {2}";

    private static readonly Dictionary<Type, Dictionary<string, MemberInfo>> memberInfoMap = [];

    /// <summary>Turns on the trace of every access.</summary>
    public static bool LogEnabled { get; set; }

    public static MemberInfo? GetMemberInfo(Type? type, string? memberName)
    {
        if (type is null || string.IsNullOrEmpty(memberName))
        {
            return null;
        }

        if (memberInfoMap.GetValueOrDefault(type)?.GetValueOrDefault(memberName) is { } known)
        {
            return known;
        }

        // The search takes a trailing star as a wildcard; only the exact name will do.
        MemberInfo? member = Array.Find(type.GetMember(memberName, AnyMember), found => found.Name == memberName);
        if (member is not null)
        {
            memberInfoMap.TryAdd(type, []);
            memberInfoMap[type][memberName] = member;
        }

        return member;
    }

    /// <summary>Follows a path such as <c>items.ElementAt(2).Name</c>. A piece that names nothing is passed over.</summary>
    public static object? GetValueFromPath(object? obj, string path) =>
        path.Trim().Split('.').Aggregate(obj, (value, piece) => value is null ? null : Follow(value, piece));

    /// <summary>An array member also takes a text of comma-separated values.</summary>
    public static bool SetInstanceMember(object instance, string memberName, object? memberValue) => Trace(
        Write(instance, GetMemberInfo(instance.GetType(), memberName), memberValue, splitsArrays: true),
        SetInstanceMemberTrace, SetInstanceMemberFailure, instance.GetType(), memberName, memberValue);

    public static void LogObject(object obj)
    {
        foreach (MemberInfo member in obj.GetType().GetMembers())
        {
            if (TryRead(obj, member, out object? value))
            {
                global::Spirel.Engine.Log.Info($"{member.Name}:{value ?? "null"}");
            }
        }
    }

    public static void Log(string text) => IfEnabled(global::Spirel.Engine.Log.Info, text);

    public static void LogWarning(string text) => IfEnabled(global::Spirel.Engine.Log.Warning, text);

    public static void LogError(string text) => IfEnabled(global::Spirel.Engine.Log.Error, text);

    private static void IfEnabled(Action<string, Entity?> write, string text)
    {
        if (LogEnabled)
        {
            write(text, null);
        }
    }

    /// <summary>Traces an access, with a warning when it failed, and passes its outcome on.</summary>
    private static bool Trace(bool succeeded, string success, string failure, params object?[] details)
    {
        if (succeeded)
        {
            Log(string.Format(CultureInfo.InvariantCulture, success, details));
        }
        else
        {
            LogWarning(string.Format(CultureInfo.InvariantCulture, failure, details));
        }

        return succeeded;
    }

    private static object? Follow(object value, string piece)
    {
        int open = piece.IndexOf('(');
        if (open < 0)
        {
            return TryRead(value, GetMemberInfo(value.GetType(), piece), out object? read) ? read : value;
        }

        return piece.IndexOf(')', open) > 0 && GetMemberInfo(value.GetType(), piece[..open]) is MethodInfo method
            ? Call(value, method, piece[(open + 1)..^1].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Trim()))
            : value;
    }

    private static bool TryRead(object? target, MemberInfo? member, out object? value)
    {
        (bool isReadable, value) = member switch
        {
            FieldInfo f when target is not null || f.IsStatic => (true, f.GetValue(target)),
            PropertyInfo { GetMethod: { } get } when get.GetParameters().Length == 0 && (target is not null || get.IsStatic) =>
                (true, get.Invoke(target, null)),
            _ => (false, null),
        };
        return isReadable;
    }

    private static bool Write(object? target, MemberInfo? member, object? value, bool splitsArrays)
    {
        switch (member)
        {
            case FieldInfo field when target is not null || field.IsStatic:
                field.SetValue(target, Converted(value, field.FieldType, splitsArrays));
                return true;
            case PropertyInfo { SetMethod: { } set } property when target is not null || set.IsStatic:
                property.SetValue(target, Converted(value, property.PropertyType, splitsArrays));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Null arguments are left out; parameters beyond the arguments take their defaults.</summary>
    private static object? Call(object? target, MethodInfo method, IEnumerable<object?> arguments)
    {
        object[] given = [.. arguments.OfType<object>()];
        return method.Invoke(target, [.. method.GetParameters().Select((parameter, i) => i < given.Length
            ? Converted(given[i], parameter.ParameterType, splitsArrays: false)
            : parameter.HasDefaultValue ? parameter.DefaultValue : null)]);
    }

    private static object? Converted(object? value, Type type, bool splitsArrays)
    {
        if (value is null || type.IsInstanceOfType(value))
        {
            return value;
        }

        if (splitsArrays && value is string text && type.GetElementType() is { } elementType)
        {
            object?[] elements = [.. text.Split(',').Select(piece => Converted(piece, elementType, splitsArrays: false))];
            var array = Array.CreateInstance(elementType, elements.Length);
            Array.Copy(elements, array, elements.Length);
            return array;
        }

        return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }

    /// <summary>The five arguments that a method call may be given, absent ones included.</summary>
    private static IEnumerable<object?> FiveOf(object?[] arguments) => Enumerable.Range(0, 5).Select(arguments.ElementAtOrDefault);
}
