namespace Spirel;

/// <summary>A soft spot on whatever is under the ball, which tells the player where it will land.</summary>
public sealed class BallShadow(SceneObject ball, RingDecal spot) : Component
{
    private const float Reach = 45;
    private const float Darkest = 0.55f;

    protected override void OnLateUpdate()
    {
        RaycastHit? below = Physics.Raycast(new Ray(ball.Position, -Vector3.UnitY), Reach, hitTriggers: false);
        spot.Enabled = below is not null;
        if (below is { } hit)
        {
            float height = hit.Distance / Reach;
            Object.Scaled(1 + height).Position = hit.Point + Vector3.UnitY * 0.04f;
            (spot.Part, spot.Color) = (hit.Collider.Object, Palette.Ink.Darker(0.5f).WithAlpha(Darkest * (1 - height) * (1 - height)));
        }
    }
}
