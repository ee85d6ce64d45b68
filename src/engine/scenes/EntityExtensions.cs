namespace Spirel.Engine;

/// <summary>Calls that chain, so that building a tree of objects reads like the tree.</summary>
public static class EntityExtensions
{
    /// <summary>The entity, or null once it has been destroyed.</summary>
    public static T? Alive<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>Adds children, each given as an object or as one of its components.</summary>
    public static T Holding<T>(this T parent, params IEnumerable<Entity> children)
        where T : Entity
    {
        foreach (Entity child in children)
        {
            child.Object.SetParent(parent.Object);
        }

        return parent;
    }

    /// <summary>Adds components.</summary>
    public static T With<T>(this T entity, params ReadOnlySpan<Component> components)
        where T : Entity
    {
        foreach (Component component in components)
        {
            entity.Object.Add(component);
        }

        return entity;
    }

    /// <summary>Hands out a reference in the middle of a layout.</summary>
    public static T Keep<T>(this T entity, out T kept)
        where T : Entity => kept = entity;

    public static T Named<T>(this T entity, string name)
        where T : Entity
    {
        entity.Object.Name = name;
        return entity;
    }

    public static T Inactive<T>(this T entity)
        where T : Entity
    {
        entity.Object.Active = false;
        return entity;
    }

    public static T Placed<T>(this T entity, float x, float y, float z)
        where T : Entity
    {
        entity.Object.LocalPosition = new Vector3(x, y, z);
        return entity;
    }

    public static T Turned<T>(this T entity, float x, float y, float z)
        where T : Entity
    {
        entity.Object.LocalAngles = new Vector3(x, y, z);
        return entity;
    }

    public static T Scaled<T>(this T entity, float scale)
        where T : Entity => entity.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T entity, float x, float y, float z)
        where T : Entity
    {
        entity.Object.LocalScale = new Vector3(x, y, z);
        return entity;
    }
}
