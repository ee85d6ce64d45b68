namespace Orlesk.UI;

/// <summary>Puts a copy of a template under a parent, when asked.</summary>
public sealed class TemplateSpawner : Component
{
    private SceneObject? latest;

    public required Template Template { get; init; }

    public required SceneObject Parent { get; init; }

    /// <summary>Destroys the latest copy before the next is made, and when the spawner itself goes.</summary>
    public bool KeepsOnlyOne { get; init; }

    public void Spawn()
    {
        DestroyLatest();
        latest = Template.Spawn(Parent);
    }

    protected override void OnDestroy() => DestroyLatest();

    private void DestroyLatest()
    {
        if (KeepsOnlyOne)
        {
            latest.Alive()?.Destroy();
        }
    }
}
