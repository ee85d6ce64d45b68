/*
 * Reacts to the first collider that enters by swapping the glow for the burst and firing the
 * Collect trigger. The _collected flag and the disabled collider both keep a second touch from
 * repeating this.
 */
namespace Orlesk.Meta.RVModules;

/// <summary>A glowing key that leaps away at the first touch.</summary>
public sealed class KeyCollectable : Component, IContactHandler
{
    public const string Collect = "Collect";

    private bool _collected;

    public required Collider keyCollider { get; init; }

    public required SceneObject particleGetKey { get; init; }

    public required SceneObject particleGlow { get; init; }

    public required Animator anim { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (!_collected)
        {
            DoCollect();
        }
    }

    public void DoCollect()
    {
        (particleGlow.Active, particleGetKey.Active, keyCollider.Enabled) = (false, true, false);
        anim.SetTrigger(Collect);
        _collected = true;
    }

    /// <summary>
    /// DoCollect is public and may run before the start, in which case the glow must stay off.
    /// </summary>
    protected override void OnStart() => particleGlow.Active = !_collected;

    protected override void OnDisable() => particleGetKey.Active = false;
}
