namespace Spirel;

/// <summary>One skin of the catalogue, and what the player has of it.</summary>
public class SkinData(int id, ESkinType type)
{
    public const string SelectedKey = "SkinSelected";

    public int m_ID => id;

    /// <summary>Sorts the catalogue, and names the skin in reports.</summary>
    public string m_SkinName => Design.Name;

    public ESkinType m_SkinType => type;

    public Sprite m_SkinSprite => Design.Picture;

    /// <inheritdoc cref="SkinDesign.SculptAhead"/>
    public void SculptAhead() => Design.SculptAhead();

    public MeshSkinData m_MeshSkinData => field ??= new MeshSkinData(Design.Model, Design.Splash, Design.TakesLevelColors);

    public bool m_IsSelected { get; set; }

    public bool m_IsUnlocked { get; set; }

    public bool m_HasBeenSelectedSinceUnlock { get; set; }

    /// <summary>Owned but not yet tried on, which is what all the red dots are about.</summary>
    public bool IsNew => m_IsUnlocked && !m_HasBeenSelectedSinceUnlock;

    private SkinDesign Design => SkinDesigns.All[id];

    private string UnlockedKey => field ??= Key("Unlocked");

    private string SeenKey => field ??= Key("SelectedUnlocked");

    public void Unlock()
    {
        (m_IsUnlocked, m_HasBeenSelectedSinceUnlock) = (true, false);
        SetScriptablePlayerPrefs();
    }

    public virtual void Restore()
    {
        m_IsSelected = UtilsPlayerPrefs.GetInteger(SelectedKey) == m_ID;
        m_IsUnlocked = UtilsPlayerPrefs.GetBool(UnlockedKey);
        m_HasBeenSelectedSinceUnlock = UtilsPlayerPrefs.GetBool(SeenKey);
    }

    public virtual void SetScriptablePlayerPrefs()
    {
        Settings.SetFlag(UnlockedKey, m_IsUnlocked);
        Settings.SetFlag(SeenKey, m_HasBeenSelectedSinceUnlock);
        Settings.Save();
    }

    /// <summary>
    /// Saves a lottery's outcome at the draw, seconds before the player is shown it, so that nothing can lose what has been
    /// paid for. Showing it then saves the very same values again.
    /// </summary>
    public virtual void SaveWinAhead()
    {
        Settings.SetFlag(UnlockedKey, true);
        Settings.SetFlag(SeenKey, false);
    }

    public virtual Dictionary<string, object>? FillEventDictionary() => null;

    protected string Key(string suffix) => $"Skin{m_ID}{suffix}";
}
