namespace Orlesk.UI;

/// <summary>The base of what a popup is opened with.</summary>
public class TovPopupData;
