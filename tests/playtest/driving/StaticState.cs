using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Spirel.Playtest;

/// <summary>
/// Makes a relaunch within one process as forgetful as a new process: the game's static fields go back to their first
/// values, and its static collections that began empty are emptied. The look is spared, since it only caches art.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<Action>? resets;

    /// <summary>The first call, before any game code has run, only takes note of the first values.</summary>
    public static void Reset() => (resets ??= [.. Fields().Select(ResetOf).OfType<Action>()]).ForEach(reset => reset());

    public static IEnumerable<object?> Values() => Fields().Select(field => field.GetValue(null));

    public static IEnumerable<object?> ValuesOf(object owner) => WithBases(owner.GetType())
        .SelectMany(type => type.GetFields((Statics & ~BindingFlags.Static) | BindingFlags.Instance))
        .Select(field => field.GetValue(owner));

    private static IEnumerable<FieldInfo> Fields()
    {
        Assembly[] assemblies = [typeof(Game).Assembly, typeof(mc).Assembly, typeof(Pemmick).Assembly];
        return assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters
                && type.Namespace != typeof(Palette).Namespace && !type.FullName!.Contains('<')
                && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Distinct()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral);
    }

    private static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : WithBases(type.BaseType).Append(type);

    private static Action? ResetOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        Action? reset = field.IsInitOnly ? null : () => field.SetValue(null, first);
        if (first is IEnumerable items && first.GetType().GetMethod("Clear", []) is { } clear && !items.GetEnumerator().MoveNext())
        {
            reset += () => clear.Invoke(first, null);
        }

        return reset;
    }
}
