namespace Spirel.Look;

/// <summary>The art of one skin. Nothing is modelled or drawn until it is first shown.</summary>
public sealed class SkinDesign(string name, Sprite splash, Func<Figurine> sculpt)
{
    private const float PictureSize = 256;

    /// <summary>Leaves room in the picture for ears, hats and rings.</summary>
    private const float PictureZoom = 1.4f;

    public string Name => name;

    /// <summary>The mark that it leaves on rings.</summary>
    public Sprite Splash => splash;

    /// <summary>Whether the model has a <see cref="SkinVisual"/> and the splash is white, both for the level to colour.</summary>
    public bool TakesLevelColors { get; init; }

    /// <summary>A body 1 across that faces −z.</summary>
    public Template Model => field ??= new Template(name, Assemble);

    public Sprite Picture => field ??= new Sprite(name, PictureSize, () => Model.Build().Turned(-10, 12, 0).Scaled(PictureZoom));

    /// <summary>Sculpted once, on whichever thread asks first; another that asks meanwhile waits for it.</summary>
    private Lazy<Figurine> Figurine => field ??= new(() => sculpt().Finished());

    /// <summary>Has the model sculpted on another thread, ready for the first picture or ball made of it.</summary>
    public void SculptAhead()
    {
        Lazy<Figurine> figurine = Figurine;
        if (!figurine.IsValueCreated)
        {
            Task.Run(() => figurine.Value);
        }
    }

    private SceneObject Assemble()
    {
        SceneObject model = Figurine.Value.Assemble(out MeshRenderer body);
        return TakesLevelColors ? model.With(new SkinVisual { m_Visuals = [body], m_BaseMaterial = body.Material }) : model;
    }
}
