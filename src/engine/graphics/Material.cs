namespace Spirel.Engine;

/// <summary>How a mesh is coloured. Changing a material changes everything that shares it.</summary>
public sealed class Material(string name, ColorSet colors)
{
    public string Name => name;

    /// <summary>Only red, green and blue count; see <see cref="Opacity"/>.</summary>
    public ColorSet Colors { get; set; } = colors;

    public Color Main
    {
        get => Colors.Main;
        set => Colors = Colors with { Main = value };
    }

    public Color Mid => Colors.Mid;

    public Color Spec => Colors.Spec;

    public float Opacity { get; set; } = 1;

    /// <summary>The strength of the highlight, from 0 for matt to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>A picture laid over the colours where it is opaque. It repeats.</summary>
    public Sprite? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the texture goes into the mesh from top to bottom.</summary>
    public float TextureRepeats { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}
