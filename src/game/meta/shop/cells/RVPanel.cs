namespace Spirel;

/// <summary>How many of a skin's videos have been watched.</summary>
public sealed class RVPanel(Text m_RVShownTxt) : Component
{
    public void SetRVValues(int seen, int needed) => m_RVShownTxt.Content = $"{seen}/{needed}";

    public void ActivateRVPanel(bool active) => Object.Active = active;
}
