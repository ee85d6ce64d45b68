/*
 * Keeps the worn skin on the preview's stand. OnUpdate compares the worn skin with the one last
 * shown and rebuilds on a difference: CreateMeshSkin removes the old mesh, puts on the new one,
 * sets its material and splash, and restarts the animation. A change of skin elsewhere therefore
 * needs no call here.
 */
namespace Spirel;

/// <summary>The shop's turning preview: the skin that the ball wears, with a splash of its paint whenever it changes.</summary>
public sealed class MeshSkinParent : Component
{
    private SceneObject? m_CurrentMeshSkin;
    private SkinData? shown;

    public required ParticleEmitter m_SplashParticles { get; init; }

    public required SceneObject m_RootTransform { get; init; }

    public void CreateMeshSkin(SkinData data)
    {
        DestroyCurrentMeshSkin();
        m_CurrentMeshSkin = data.m_MeshSkinData.PutOn(m_RootTransform);
        // Works on m_CurrentMeshSkin, so the new mesh has to be in place first.
        ChangeMeshSkinMaterial();
        ChangeSkinSplash(data.m_MeshSkinData.m_MeshSplashSprite, data.m_MeshSkinData.OverrideColor);
        ResetAnimator();
    }

    public void ChangeSkinSplash(Sprite sprite, bool overrideColor)
    {
        m_SplashParticles.Style = m_SplashParticles.Style with { Sprite = sprite };
        m_SplashParticles.Color = overrideColor ? mc.Current.GetMCMatColor() : Color.White;
    }

    public void ChangeMeshSkinMaterial() => m_CurrentMeshSkin?.Get<SkinVisual>()?.SetBaseMaterial();

    /// <summary>Starts the entrance and the splash again.</summary>
    public void ResetAnimator()
    {
        // ShopScreen puts the preview's Animator on this same object, so switching it off and on
        // reaches the animation too.
        Object.Active = false;
        Object.Active = true;
    }

    public void DestroyCurrentMeshSkin() => m_CurrentMeshSkin.Alive()?.DestroyNow();

    protected override void OnUpdate()
    {
        if (SkinManager.Current.GetSkinData() is { } worn && worn != shown)
        {
            CreateMeshSkin(shown = worn);
        }
    }
}
