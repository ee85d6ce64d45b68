/*
 * Lets the ball fall to the last bonus ring, then records the ring's colour for 60 frames while
 * the ring turns, to check both the pulse and the label that must not turn along.
 */
namespace Spirel.Tests;

public sealed class BonusEndTests : TowerTest
{
    [Fact]
    public void TheLandingRingPulsesToWhiteAndBackWhileItsLabelStaysPut()
    {
        Enter();
        BonusEndPlatformView last = Tower.bonusEndPlatforms[^1];
        Tower.bonusEndPlatforms.ToList().ForEach(ring => ring.Turned(0, -135, 0));
        // With the other platforms gone, nothing stops the ball before the bonus rings.
        Tower.platforms.Append(Tower.startPlatform!).ToList().ForEach(ring => ring.Active = false);
        Driver.WaitUntil(() => !Ball.isActive, 30);
        (Vector3 labelAt, Quaternion labelFacing) = (last.ValueText!.Object.Position, last.ValueText.Object.Rotation);
        last.Object.Turn(new Vector3(0, 90, 0));

        MeshRenderer part = last.Object.GetAllInChildren<MeshRenderer>()[0];
        List<float> whiteness = [];
        for (int frame = 0; frame < 60; frame++)
        {
            Driver.Step();
            whiteness.Add(part.ColorOverride?.Mid.G ?? 0);
        }

        int whitest = whiteness.IndexOf(whiteness.Max());
        Assert.Equal(1, whiteness[whitest], 0.01f);
        // Looks only after the peak, so the colour has to fade again.
        Assert.True(whiteness.Skip(whitest).Min() < 0.9f);
        Assert.Equal(0, Vector3.Distance(labelAt, last.ValueText.Object.Position), 0.001f);
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(labelFacing, last.ValueText.Object.Rotation)), 0.0001f);
    }
}
