namespace Orlesk.Meta.RVModules;

/// <summary>Tells a chest when its animation has reached the moment of the prize.</summary>
public sealed class ChestAnimationTrigger(Chest chest) : Component
{
    public void ChestOpened() => chest.ChestOpened();
}
