namespace Spirel;

/// <summary>The dot on a shop button that tells of a skin not yet tried on.</summary>
public sealed class SkinsNotification(SceneObject _root) : Component
{
    public IEnumerator<Wait> CheckUnlockedNewSkin()
    {
        yield return Wait.Frame;
        _root.Active = SkinManager.Current.HasUnlockedNewSkin();
    }

    protected override void OnEnable() => StartRoutine(CheckUnlockedNewSkin());
}
