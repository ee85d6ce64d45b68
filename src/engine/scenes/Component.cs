namespace Spirel.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component : Entity
{
    private SceneObject? carrier;
    private bool enabled = true;
    private bool isCreated;
    private bool isFinishing;

    public sealed override SceneObject Object =>
        carrier ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    /// <summary>The object, for a component that belongs in the interface.</summary>
    public Element Element => (Element)Object;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (carrier is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled, on an object that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The callback lists that hold this component at the moment.</summary>
    internal Callbacks ListedFor { get; set; }

    public sealed override void DestroyNow()
    {
        Finish();
        Object.Remove(this);
    }

    internal void AttachTo(SceneObject sceneObject) => carrier = carrier is null
        ? sceneObject
        : throw new InvalidOperationException($"This {GetType().Name} is on {carrier.Path} already.");

    /// <summary>Runs the callbacks that a change of activity calls for.</summary>
    internal void Refresh()
    {
        if (Object.IsActiveInScene && !isCreated && !isFinishing)
        {
            isCreated = true;
            Guard.Run(this, static c => c.OnCreate(), this);
        }

        if (!Object.IsActiveInScene)
        {
            StopAllRoutines();
        }

        bool shouldRun = enabled && Object.IsActiveInScene && !isFinishing;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            Lifecycle.Enlist(this);
            Guard.Run(this, static c => c.OnEnable(), this);
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Guard.Run(this, static c => c.OnDisable(), this);
        }
    }

    internal void Start()
    {
        HasStarted = true;
        Guard.Run(this, static c => c.OnStart(), this);
    }

    internal void Finish()
    {
        if (isFinishing)
        {
            return;
        }

        isFinishing = true;
        Refresh();
        if (isCreated)
        {
            Guard.Run(this, static c => c.OnDestroy(), this);
        }

        StopEverything();
        IsDestroyed = true;
        Registry.Remove(this);
    }

    internal void Receive(Callbacks callback)
    {
        switch (callback)
        {
            case Callbacks.PhysicsStep: OnPhysicsStep(); break;
            case Callbacks.Update: OnUpdate(); break;
            case Callbacks.Animate: OnAnimate(); break;
            case Callbacks.LateUpdate: OnLateUpdate(); break;
            case Callbacks.Quit when isCreated: OnQuit(); break;
        }
    }

    /// <summary>Once, when the object is first active in a scene, with everything around it already built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the first frame in which the component runs, before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame, just before bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines and tweens: the turn of animators and particles.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, after everything else has moved.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the game closes, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }
}
