/*
 * Sets, reads and calls static members found by name at run time. The overloads that take text
 * resolve it to a Type and pass it to the overload that takes a Type, which looks the member up
 * with GetMemberInfo, acts on it with a null target and traces the outcome. A class that is not
 * found becomes a null Type, which ends as an ordinary failure: false or null, plus a warning when
 * LogEnabled is on.
 */
using System.Reflection;

namespace Orlesk.Reflection;

// Static members, of a class given as itself, by its full name, or by its name and its library's.
public static partial class Reflection
{
    /// <summary>
    /// The form that Type.GetType expects for a class in a named assembly: class name, comma,
    /// assembly name.
    /// </summary>
    private const string TypeFullNameTemplate = "{0}, {1}";

    private const string SetStaticClassMemberTrace = "[Reflection.SetStaticClassMember] classType: {0}, memberName: {1}, memberValue: {2}";
    private const string SetStaticClassMemberFailure =
        "[Reflection.SetStaticClassMember] failed, classType: {0}, memberName: {1}, memberValue: {2}";

    private const string GetStaticClassMemberTrace = "[Reflection.GetStaticClassMember] classType: {0}, memberName: {1}, returnValue: {2}";
    private const string GetStaticClassMemberFailure = "[Reflection.GetStaticClassMember] failed, classType: {0}, memberName: {1}";

    private const string CallStaticClassMethodTrace =
        "[Reflection.CallStaticClassMethod] classType: {0}, methodName: {1}, arg0: {2}, arg1: {3}, arg2: {4}, arg3: {5}, arg4: {6}, returnValue: {7}";
    private const string CallStaticClassMethodFailure =
        "[Reflection.CallStaticClassMethod] failed, classType: {0}, methodName: {1}, arg0: {2}, arg1: {3}, arg2: {4}, arg3: {5}, arg4: {6}";

    public static bool SetStaticClassMember(Type? classType, string memberName, object? memberValue) => Trace(
        Write(null, GetMemberInfo(classType, memberName), memberValue, splitsArrays: false),
        SetStaticClassMemberTrace, SetStaticClassMemberFailure, classType, memberName, memberValue);

    public static bool SetStaticClassMember(string className, string memberName, object? memberValue) =>
        SetStaticClassMember(Type.GetType(className), memberName, memberValue);

    public static bool SetLibraryClassMember(string className, string library, string memberName, object? memberValue) =>
        SetStaticClassMember(FullName(className, library), memberName, memberValue);

    public static object? GetStaticClassMember(Type? classType, string memberName)
    {
        // An unreadable member and one that holds null both return null; only the trace tells them
        // apart.
        bool isRead = TryRead(null, GetMemberInfo(classType, memberName), out object? value);
        Trace(isRead, GetStaticClassMemberTrace, GetStaticClassMemberFailure, classType, memberName, value);
        return value;
    }

    public static object? GetStaticClassMember(string className, string memberName) =>
        GetStaticClassMember(Type.GetType(className), memberName);

    public static object? GetLibraryClassMember(string className, string library, string memberName) =>
        GetStaticClassMember(FullName(className, library), memberName);

    public static object? CallStaticClassMethod(Type? classType, string methodName, params object?[] arguments)
    {
        // An instance method is treated as not found, because invoking it without a target would
        // throw. Overloads cannot be chosen: the lookup goes by name alone and yields one method.
        MethodInfo? method = GetMemberInfo(classType, methodName) is MethodInfo { IsStatic: true } found ? found : null;
        object? result = method is null ? null : Call(null, method, arguments);
        Trace(method is not null, CallStaticClassMethodTrace, CallStaticClassMethodFailure,
            [classType, methodName, .. FiveOf(arguments), result]);
        return result;
    }

    public static object? CallStaticClassMethod(string className, string methodName, params object?[] arguments) =>
        CallStaticClassMethod(Type.GetType(className), methodName, arguments);

    public static object? CallLibraryClassMethod(string className, string library, string methodName, params object?[] arguments) =>
        CallStaticClassMethod(FullName(className, library), methodName, arguments);

    private static string FullName(string className, string library) => string.Format(TypeFullNameTemplate, className, library);
}
