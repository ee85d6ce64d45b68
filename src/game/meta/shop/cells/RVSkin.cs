/*
 * Adds a video counter to a shop cell. IncreaseRVValue counts one video, then either launches the
 * unlocking or reports the progress, and CheckRVValues redraws the counter from the skin's data.
 */
namespace Spirel;

/// <summary>The cell of a skin that is won with videos.</summary>
public sealed class RVSkin : Skin
{
    public required RVPanel m_RVPanel { get; init; }

    private RVSkinData m_RVSkinData => (RVSkinData)CurrentSkinData;

    public override void Init(SkinData data)
    {
        // The base must run first, since it stores the skin that the counter reads.
        base.Init(data);
        CheckRVValues();
    }

    public override void IncreaseRVValue()
    {
        m_RVSkinData.CountVideo();
        // With 3 videos needed, the second sends the event and the third unlocks.
        if (m_RVSkinData.m_RVSawCount >= m_RVSkinData.m_RVUnlockCount)
        {
            LaunchUnlockSkinAnimation();
        }
        else
        {
            const string Event = "SkinIncreaseRVCount";
            SpirelAnalyticsManager.Current.Send(
                Event,
                [
                    ("event_category", $"{ETrackingEventCategory.METAUSAGE}"),
                    ("event_name", Event),
                    .. Identity,
                    ("SkinPageIndex", CasualUIManager.Current.CurrentSkinShopPageIndex),
                ]);
        }

        // Launching the animation has already marked the skin as unlocked, so the counter hides at
        // once, before the swelling ends.
        CheckRVValues();
    }

    public void CheckRVValues()
    {
        m_RVPanel.SetRVValues(m_RVSkinData.m_RVSawCount, m_RVSkinData.m_RVUnlockCount);
        m_RVPanel.ActivateRVPanel(!m_RVSkinData.m_IsUnlocked);
    }
}
