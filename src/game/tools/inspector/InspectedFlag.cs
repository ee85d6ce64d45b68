namespace Spirel;

/// <summary>Keeps a switch in step with its flag, since most of them clear themselves once they have acted.</summary>
public sealed class InspectedFlag(Func<bool> read) : Component
{
    protected override void OnLateUpdate() => Object.Require<Toggle>().SetQuietly(read());
}
