using System.Reflection;

namespace Orlesk.Reflection;

// Static members, of a class given as itself, by its full name, or by its name and its library's.
public static partial class Reflection
{
    private const string TypeFullNameTemplate = "{0}, {1}";

    public static bool SetStaticClassMember(Type? classType, string memberName, object? memberValue) => Trace(
        Write(null, GetMemberInfo(classType, memberName), memberValue, splitsArrays: false),
        $"classType: {classType}, memberName: {memberName}, memberValue: {memberValue}");

    public static bool SetStaticClassMember(string className, string memberName, object? memberValue) =>
        SetStaticClassMember(Type.GetType(className), memberName, memberValue);

    public static bool SetLibraryClassMember(string className, string library, string memberName, object? memberValue) =>
        SetStaticClassMember(FullName(className, library), memberName, memberValue);

    public static object? GetStaticClassMember(Type? classType, string memberName)
    {
        Trace(TryRead(null, GetMemberInfo(classType, memberName), out object? value), $"classType: {classType}, memberName: {memberName}");
        return value;
    }

    public static object? GetStaticClassMember(string className, string memberName) =>
        GetStaticClassMember(Type.GetType(className), memberName);

    public static object? GetLibraryClassMember(string className, string library, string memberName) =>
        GetStaticClassMember(FullName(className, library), memberName);

    public static object? CallStaticClassMethod(Type? classType, string methodName, params object?[] arguments)
    {
        MethodInfo? method = GetMemberInfo(classType, methodName) is MethodInfo { IsStatic: true } found ? found : null;
        object? result = method is null ? null : Call(null, method, arguments);
        Trace(method is not null, $"classType: {classType}, methodName: {methodName}, {Describe(arguments)}, returnValue: {result}");
        return result;
    }

    public static object? CallStaticClassMethod(string className, string methodName, params object?[] arguments) =>
        CallStaticClassMethod(Type.GetType(className), methodName, arguments);

    public static object? CallLibraryClassMethod(string className, string library, string methodName, params object?[] arguments) =>
        CallStaticClassMethod(FullName(className, library), methodName, arguments);

    private static string FullName(string className, string library) => string.Format(TypeFullNameTemplate, className, library);
}
