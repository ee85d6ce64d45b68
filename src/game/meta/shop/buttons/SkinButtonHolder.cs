/*
 * Passes the page's calls on to its buttons in the order they were given. Each button answers in
 * its own way, and an empty base method means that it ignores the call.
 */
namespace Spirel;

/// <summary>The buttons under one page.</summary>
public sealed class SkinButtonHolder(ESkinType type, params SkinBuyButton[] m_SkinBuyButtons) : Component
{
    public ESkinType m_SkinType => type;

    public void OpenSkinButtons() => Each(button => button.LaunchOpenAnimation());

    /// <summary>The page's answer to a tap on a locked cell.</summary>
    public void CloseSkinButtons() => Each(button => button.LaunchLockedAnimation());

    public void ActivateBuyButtons(bool active) => Each(button => button.ActivateBuyButton(active));

    public void UpdateBuyButtons(SkinData data) => Each(button => button.UpdateBuyButton(data));

    /// <summary>
    /// Other kinds of button turn into null in the cast and are skipped.
    /// </summary>
    public void UpdateRVTimer(TimeSpan remaining) => Each(button => (button as RVSkinBuyButton)?.UpdateBuyTimer(remaining));

    /// <summary>
    /// On a coin page this starts the draw, while the video button does nothing.
    /// </summary>
    public void LaunchSkinBuy() => Each(button => button.BuySkin());

    private void Each(Action<SkinBuyButton> act) => Array.ForEach(m_SkinBuyButtons, act);
}
