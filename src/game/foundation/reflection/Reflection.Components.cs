using System.Reflection;

namespace Orlesk.Reflection;

// Members of a component, on an object given as itself, by its name or by its tag.
public static partial class Reflection
{
    public static bool SetComponentMember(SceneObject? owner, string componentName, string memberName, object? value) =>
        ComponentOf(owner, componentName) is { } component && SetInstanceMember(component, memberName, value);

    public static bool SetComponentMemberByName(string objectName, string componentName, string memberName, object? value) =>
        SetComponentMember(Scenes.FindObject(objectName), componentName, memberName, value);

    public static bool SetComponentMemberByTag(string tag, string componentName, string memberName, object? value) =>
        SetComponentMember(Scenes.FindTagged(tag), componentName, memberName, value);

    public static object? GetComponentValue(SceneObject? owner, string componentName, string path) =>
        GetValueFromPath(ComponentOf(owner, componentName), path);

    public static object? GetComponentValueByName(string objectName, string componentName, string path) =>
        GetComponentValue(Scenes.FindObject(objectName), componentName, path);

    public static object? GetComponentValueByTag(string tag, string componentName, string path) =>
        GetComponentValue(Scenes.FindTagged(tag), componentName, path);

    public static object? CallComponentMethod(SceneObject? owner, string componentName, string methodName, params object?[] arguments)
    {
        Component? component = ComponentOf(owner, componentName);
        var method = GetMemberInfo(component?.GetType(), methodName) as MethodInfo;
        object? result = method is null ? null : Call(component, method, arguments);
        Trace(
            method is not null, $"componentName: {componentName}, methodName: {methodName}, {Describe(arguments)}, returnValue: {result}");
        return result;
    }

    public static object? CallComponentMethodByName(string objectName, string componentName, string methodName,
        params object?[] arguments) =>
        CallComponentMethod(Scenes.FindObject(objectName), componentName, methodName, arguments);

    public static object? CallComponentMethodByTag(string tag, string componentName, string methodName, params object?[] arguments) =>
        CallComponentMethod(Scenes.FindTagged(tag), componentName, methodName, arguments);

    private static Component? ComponentOf(SceneObject? owner, string componentName) =>
        owner?.GetAllInChildren<Component>().Find(component => component.GetType().Name == componentName);
}
