namespace Brastel.Assembly.Tools;

/// <summary>Holds a routine that yields it for as long as <see cref="KeepWaiting"/> is true.</summary>
public sealed class PromiseWait
{
    public bool KeepWaiting { get; set; } = true;

    public static implicit operator Wait(PromiseWait wait) => Wait.Until(() => !wait.KeepWaiting);
}
