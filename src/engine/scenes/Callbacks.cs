namespace Spirel.Engine;

/// <summary>The callbacks that the engine sends to many components at once, each named as its method less "On".</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    Animate = 4,
    LateUpdate = 8,
    Quit = 16,
}
