/*
 * Finds a component by its class name on a scene object, then sets, reads or calls a member of it.
 * The variants by object name and by tag only look the object up and pass it to the variant that
 * takes the object, where ComponentOf picks the component. A missing object or component gives
 * false or null rather than an exception, while errors from converting a value still reach the
 * caller.
 */
using System.Reflection;

namespace Orlesk.Reflection;

// Members of a component, on an object given as itself, by its name or by its tag.
public static partial class Reflection
{
    private const string CallComponentMethodTrace =
        "[Reflection.CallComponentMethod] componentName: {0}, methodName: {1}, arg0: {2}, arg1: {3}, arg2: {4}, arg3: {5}, arg4: {6}, returnValue: {7}";
    private const string CallComponentMethodFailure =
        "[Reflection.CallComponentMethod] failed, componentName: {0}, methodName: {1}, arg0: {2}, arg1: {3}, arg2: {4}, arg3: {5}, arg4: {6}";

    /// <summary>
    /// When the component is missing, the call stops before SetInstanceMember, so no failure is
    /// traced. Array members accept comma-separated text: "1,2,3" fills an int array with three
    /// elements.
    /// </summary>
    public static bool SetComponentMember(SceneObject? owner, string componentName, string memberName, object? value) =>
        ComponentOf(owner, componentName) is { } component && SetInstanceMember(component, memberName, value);

    public static bool SetComponentMemberByName(string objectName, string componentName, string memberName, object? value) =>
        SetComponentMember(Scenes.FindObject(objectName), componentName, memberName, value);

    public static bool SetComponentMemberByTag(string tag, string componentName, string memberName, object? value) =>
        SetComponentMember(Scenes.FindTagged(tag), componentName, memberName, value);

    /// <summary>
    /// A missing component makes the whole path null. Since a piece that names nothing is passed
    /// over, a misspelt single-piece path returns the component itself, so a result that is not
    /// null does not prove that the path was right.
    /// </summary>
    public static object? GetComponentValue(SceneObject? owner, string componentName, string path) =>
        GetValueFromPath(ComponentOf(owner, componentName), path);

    public static object? GetComponentValueByName(string objectName, string componentName, string path) =>
        GetComponentValue(Scenes.FindObject(objectName), componentName, path);

    public static object? GetComponentValueByTag(string tag, string componentName, string path) =>
        GetComponentValue(Scenes.FindTagged(tag), componentName, path);

    public static object? CallComponentMethod(SceneObject? owner, string componentName, string methodName, params object?[] arguments)
    {
        Component? component = ComponentOf(owner, componentName);
        // Null when the component is missing, when the name is unknown, or when it names a field
        // or property. A method found here therefore implies a component to call it on.
        var method = GetMemberInfo(component?.GetType(), methodName) as MethodInfo;
        object? result = method is null ? null : Call(component, method, arguments);
        // Success means that a method was found, not that it returned something: a void method
        // gives null and is still traced as a success.
        Trace(method is not null, CallComponentMethodTrace, CallComponentMethodFailure,
            [componentName, methodName, .. FiveOf(arguments), result]);
        return result;
    }

    public static object? CallComponentMethodByName(string objectName, string componentName, string methodName,
        params object?[] arguments) =>
        CallComponentMethod(Scenes.FindObject(objectName), componentName, methodName, arguments);

    public static object? CallComponentMethodByTag(string tag, string componentName, string methodName, params object?[] arguments) =>
        CallComponentMethod(Scenes.FindTagged(tag), componentName, methodName, arguments);

    /// <summary>The owner's own component of that class, else the first one among its active children.</summary>
    private static Component? ComponentOf(SceneObject? owner, string componentName)
    {
        // Compares the exact class name, without namespace and with case. A component of a derived
        // class does not match its base class's name.
        bool isNamed(Component component) => component.GetType().Name == componentName;
        return owner?.Components.FirstOrDefault(isNamed) ?? owner?.GetAllInChildren<Component>().Find(isNamed);
    }
}
