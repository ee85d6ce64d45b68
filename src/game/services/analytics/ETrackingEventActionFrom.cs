namespace Spirel;

/// <summary>The screen from which an action came.</summary>
public enum ETrackingEventActionFrom
{
    MAINVIEW,
    WINVIEW,
    WHEELOFFORTUNE,
    SHOPPAGE2,
    WINBALL,
}
