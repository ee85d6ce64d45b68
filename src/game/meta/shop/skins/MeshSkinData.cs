namespace Spirel;

/// <summary>A skin's look in the level. With <paramref name="OverrideColor"/> its splashes take the level's colour.</summary>
public sealed record MeshSkinData(Template MeshTemplate, Sprite m_MeshSplashSprite, bool OverrideColor = true)
{
    /// <summary>A copy that is 1 across, in the level's colours, or these, where the skin takes any.</summary>
    public SceneObject PutOn(SceneObject wearer, Material? paint = null)
    {
        SceneObject model = MeshTemplate.Spawn(wearer);
        model.Get<SkinVisual>()?.SetGameMaterial(paint ?? TowerMaterials.Ball);
        return model;
    }

    /// <summary>A copy in its own colours, which springs up to a scale after a delay.</summary>
    public SceneObject Reveal(SceneObject parent, float scale, float delay)
    {
        SceneObject model = MeshTemplate.Spawn(parent).Scaled(0);
        model.Get<SkinVisual>()?.SetBaseMaterial();
        model.ScaleTo(scale, 0.75f).Eased(Easing.OutBounce).Delayed(delay);
        return model;
    }
}
