namespace Spirel;

/// <summary>Marks an extra button of the win panel.</summary>
public sealed class WinButton : Component
{
    public required EButtonType m_ButtonType { get; init; }
}
