namespace Spirel;

/// <summary>A ring with steel parts, on which the ball sticks until the tower is turned from under it.</summary>
public static class MagnetRing
{
    public static SceneObject Build(RingPattern pattern) => RingTemplates.Ring(PlatformType.Magnetic, pattern, piece =>
        RingTemplates.Part(piece, RingMarks.Steel, Tags.Magnet).With(new Hum()).Holding(RingMarks.Horseshoe()));

    private sealed class Hum : Component, IContactHandler
    {
        public void OnContact(Collider other) => Audio.Play(Sounds.Magnet);
    }
}
