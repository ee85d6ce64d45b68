/*
 * Keeps the cells of one shop page in step with the catalogue entries they show. SkinManager calls
 * CreateSkin once per entry when the shop first opens, and the other methods then query or refresh
 * that list. Whatever concerns buying is passed on to the page's button holder.
 */
namespace Spirel;

/// <summary>The grid of cells on one page.</summary>
public sealed class SkinParent : Component
{
    private readonly List<Skin> m_Skins = [];

    public required ESkinType m_SkinType { get; init; }

    public required SkinButtonHolder m_ButtonHolder { get; init; }

    public void CreateSkin(Template template, SkinData data)
    {
        Skin cell = template.Spawn(Object).Require<Skin>();
        cell.Init(data);
        cell.onLockedClick += OnLockedSkinClick;
        m_Skins.Add(cell);
    }

    public void FindSelectedSkin()
    {
        if (m_Skins.Find(cell => cell.CurrentSkinData.m_IsSelected) is { } selected)
        {
            SkinManager.Current.ChangeSkinSelection(selected);
        }
    }

    public void UpdateSkins() => m_Skins.ForEach(cell => cell.CheckSkinStatus());

    /// <summary>
    /// An empty page also has no locked cell, so the count keeps a page not yet filled from passing
    /// as complete.
    /// </summary>
    public bool CheckAllUnlockedSkin() => m_Skins.Count > 0 && GetLockedSkinByType() is null;

    /// <summary>Null when there is none.</summary>
    public List<Skin>? GetLockedSkinByType() =>
        m_Skins.FindAll(cell => !cell.CurrentSkinData.m_IsUnlocked) is { Count: > 0 } locked ? locked : null;

    public void UpdateBuyInfos(SkinData data) => m_ButtonHolder.UpdateBuyButtons(data);

    public void OnLockedSkinClick() => m_ButtonHolder.CloseSkinButtons();
}
