namespace Spirel.Engine;

/// <summary>Something that lives in a scene and can own tweens and waits: an object or one of its components.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The object itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Condemn(this, 0);

    /// <summary>Destroys this after so many seconds of game time.</summary>
    public void Destroy(float delay) => Lifecycle.Condemn(this, delay);

    public abstract void DestroyNow();
}
