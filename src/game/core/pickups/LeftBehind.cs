namespace Spirel;

/// <summary>
/// Shrinks a pickup away once the ball has fallen past the ring under it. Left there, it would rise with the tower and
/// pass behind the level's badges. What it holds besides its looks, such as the trigger that offers it again, stays.
/// </summary>
public sealed class LeftBehind(IReadOnlyList<SceneObject> looks) : Component
{
    /// <summary>The ball is then under the top of the ring that the pickup floats over.</summary>
    private const float Below = PickupTemplates.Height + mc.Diameter;

    private const float ShrinkSeconds = 0.15f;

    public bool IsLeft { get; private set; }

    protected override void OnUpdate()
    {
        if (IsLeft || mc.Instance is not { } ball || ball.Object.Position.Y > Object.Position.Y - Below)
        {
            return;
        }

        IsLeft = true;
        Object.Get<SphereCollider>()?.Enabled = false;
        foreach (SceneObject look in looks)
        {
            // A bubble that breathes would take its size back every frame.
            look.Get<Orlesk.Visual.UIScaleWave>()?.Enabled = false;
            look.ScaleTo(0, ShrinkSeconds).Eased(Easing.InBack).OnComplete(() => look.Active = false);
        }
    }
}
