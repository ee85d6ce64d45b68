namespace Spirel;

/// <summary>The kinds of extra button on the win panel.</summary>
public enum EButtonType
{
    NONE = 0,
    SKIN = 2,
}
