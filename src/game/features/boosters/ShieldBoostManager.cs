/*
 * Starts the effect and asks for the shield in one call, without waiting out fxDuration.
 */
namespace Spirel;

public sealed class ShieldBoostManager : Brastel.Assembly.Tools.SingletonMB<ShieldBoostManager>
{
    public required SceneObject fx { get; init; }

    public float fxDuration { get; init; } = 1;

    public void UseBooster()
    {
        BoosterFanfare.ShowAndShrink(fx, fxDuration);
        mc.Current.Shield();
    }
}
