namespace Spirel.Kit;

/// <summary>The debug panel. Only a developer's launch has one, and it is enabled while its screen is open.</summary>
public sealed class DebuggerCanvas : Component
{
    public required HidePanel Panel { get; init; }

    public void Open() => Panel.SetShown(Enabled = true);

    public void Close() => Panel.SetShown(Enabled = false);

    protected override void OnCreate() => Enabled = Panel.Screen.Active;
}
