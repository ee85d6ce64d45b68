/*
 * Follows the ball downward only. In each physics step that finds the ball below it, the camera
 * covers a fifth of the remaining way, with the target height held between the borders.
 */
namespace Spirel;

/// <summary>A simpler follower, which eases down after a ball between two heights.</summary>
public sealed class CMapCameraController : Component
{
    private const float Distance = 10;
    private const float Pull = 0.2f;

    public static CMapCameraController? instance { get => field.Alive(); private set; }

    public required SceneObject ballTransform { get; init; }

    /// <summary>The highest height, then the lowest.</summary>
    public Vector2 bordersRange { get; set; }

    /// <summary>
    /// Takes the lowest height first but stores the highest in X, the order in which the clamp
    /// reads them.
    /// </summary>
    public void SetBorders(float minCoordY, float maxCoordY) => bordersRange = new Vector2(maxCoordY, minCoordY);

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        if (ballTransform.Position.Y < Object.Position.Y)
        {
            float height = Math.Max(bordersRange.Y, Math.Min(ballTransform.Position.Y, bordersRange.X));
            Object.Position = Vector3.Lerp(Object.Position, new Vector3(0, height, -Distance), Pull);
        }
    }
}
