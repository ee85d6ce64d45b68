using CsCheck;

namespace Spirel.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// Below the line, every point of the screen looks onto the floor nearer than the far plane, so a floor that reaches
    /// past the sides of the view hides all behind it; a little above it, some of the screen looks past the floor. A floor
    /// above the camera hides nothing.
    /// </summary>
    [Fact]
    public void AFloorHidesAllBelowItsLineAndNoMore() => Gen.Select(
        Gen.Select(Gen.Float[1, 30], Gen.Float[-15, 85], Gen.Float[-20, 20]),
        Gen.Select(Gen.Float[30, 80], Gen.Float[10, 200], Gen.Float[-1, 1.5f]),
        Gen.Float[0, 1].Array[12]).Sample((pose, lens, places) =>
    {
        (float height, float pitch, float roll) = pose;
        (float fieldOfView, float far, float lift) = lens;
        var camera = new SceneObject("Camera").Placed(3, height, -7).Turned(pitch, 25, roll)
            .Add(new Camera { FieldOfView = fieldOfView, Far = far });
        float floor = height * lift;
        float line = camera.FloorLine(floor);
        if (floor >= height)
        {
            return line == -1;
        }

        bool hidesBelow = line <= -1 || places.Chunk(2).All(place =>
            SeesFloor(camera, floor, place[0] * 2 - 1, -1 + (line + 1) * place[1] * 0.999f));
        bool showsAbove = line >= 0.98f || !(SeesFloor(camera, floor, -1, line + 0.02f) && SeesFloor(camera, floor, 1, line + 0.02f));
        return hidesBelow && showsAbove;
    });

    private static bool SeesFloor(Camera camera, float floor, float x, float y)
    {
        Ray ray = camera.RayThrough(new Vector2(x + 1, y + 1) / 2 * Screen.Size);
        float distance = (floor - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0 && camera.ToViewport(ray.At(distance)).Z <= camera.Far * 1.001f;
    }
}
