namespace Spirel.Engine;

// Where an object is. Space is left-handed: x to the right, y up, z away from the viewer.
public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the tree; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (isStale)
            {
                toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                toWorld.Translation = LocalPosition;
                toWorld = Parent is null ? toWorld : toWorld * Parent.ToWorld;
                isStale = false;
            }

            return ref toWorld;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An object scaled to nothing has no inside: every point then maps to its origin.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out Matrix4x4 toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Maths.Euler(angles));

    /// <summary>Turns the object about the world's axes.</summary>
    public void TurnInWorld(Vector3 angles) => Rotation = Quaternion.Normalize(Maths.Euler(angles) * Rotation);

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Moved();
        }
    }

    private void Moved()
    {
        // All that lies under a stale object is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (SceneObject child in children)
        {
            child.Moved();
        }
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
        {
            LocalScale = scale / inherited;
        }
    }
}
