namespace Orlesk.Meta.RVModules;

/// <summary>Marks a method for an editing tool to offer. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExposeMethodInEditorAttribute(bool isValueChange = false, bool isForceExecuteInEditMode = false) : Attribute
{
    public bool IsValueChange => isValueChange;

    public bool IsForceExecuteInEditMode => isForceExecuteInEditMode;
}
