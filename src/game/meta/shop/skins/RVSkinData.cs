namespace Spirel;

/// <summary>A skin that has to be drawn in the video lottery so many times.</summary>
public sealed class RVSkinData(int id) : SkinData(id, ESkinType.RV)
{
    public required int m_RVUnlockCount { get; init; }

    public int m_RVSawCount { get; set; }

    private string CountKey => field ??= Key("RVCount");

    public override void Restore()
    {
        base.Restore();
        m_RVSawCount = Math.Clamp(UtilsPlayerPrefs.GetInteger(CountKey), 0, m_RVUnlockCount);
    }

    public override void SetScriptablePlayerPrefs()
    {
        UtilsPlayerPrefs.SetInteger(CountKey, m_RVSawCount);
        base.SetScriptablePlayerPrefs();
    }

    /// <summary>Saves the count without the flags, which may be ahead of those in memory.</summary>
    public void CountVideo() => UtilsPlayerPrefs.SetInteger(CountKey, ++m_RVSawCount);

    public override void SaveWinAhead()
    {
        UtilsPlayerPrefs.SetInteger(CountKey, m_RVSawCount + 1);
        if (m_RVSawCount + 1 >= m_RVUnlockCount)
        {
            base.SaveWinAhead();
        }
    }

    public override Dictionary<string, object> FillEventDictionary() =>
        new() { ["SkinRVWatched"] = m_RVSawCount, ["SkinRVUnlockCount"] = m_RVUnlockCount };
}
