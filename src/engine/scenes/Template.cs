namespace Spirel.Engine;

/// <summary>A named recipe for a tree of objects. Copying an object is building its template again.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    public string Name => name;

    /// <summary>A copy that is not alive yet, to be adjusted before it is spawned or given a parent.</summary>
    public SceneObject Build()
    {
        SceneObject copy = build().Object;
        copy.Name = name;
        copy.Template = this;
        return copy;
    }

    /// <summary>A live copy under a parent, or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A live copy that has this pose in the world by the time its components are created.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Build();
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
        {
            return copy.Spawn();
        }

        copy.SetParent(parent);
        return copy;
    }
}
