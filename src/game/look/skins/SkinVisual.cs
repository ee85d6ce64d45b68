namespace Spirel.Look;

/// <summary>On the root of a skin's model: the parts that take the colours of the level.</summary>
public sealed class SkinVisual : Component
{
    public required IReadOnlyList<MeshRenderer> m_Visuals { get; init; }

    /// <summary>What those parts wear away from a level.</summary>
    public required Material m_BaseMaterial { get; init; }

    public void SetGameMaterial(Material material)
    {
        foreach (MeshRenderer visual in m_Visuals)
        {
            visual.Material = material;
        }
    }

    public void SetBaseMaterial() => SetGameMaterial(m_BaseMaterial);
}
