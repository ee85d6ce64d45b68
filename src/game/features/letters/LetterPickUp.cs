namespace Spirel;

public sealed class LetterPickUp(SceneObject letterPosition, SceneObject pickFX) : CollectedPickup(pickFX)
{
    /// <summary>The tag of a letter's collider, which the ball picks as it picks any feature's pickup.</summary>
    public const string Tag = "LetterPickUp";

    public static Template Template { get; } = new("Letter", () =>
    {
        SceneObject anchor = new SceneObject("Anchor").Holding(
            new SceneObject("Tile").Placed(0, 0, 0.9f).With(new SpriteRenderer(Frames.Disc, 4.6f) { Order = -1 }));
        SceneObject sparks = PickupTemplates.Sparks();
        return PickupSpawner.Pickup(
            Tag,
            PickupMissedTrigger.PickupType.Letter,
            () => LetterCollectionManager.Current.SpawnLetter(),
            PickupTemplates.Bubble(Palette.Video).Holding(anchor),
            sparks)
            .With(new LetterPickUp(anchor, sparks));
    });

    public void SetLetter(SceneObject letter3D) => letter3D.SetParent(letterPosition);

    protected override void Count() => LetterCollectionController.Current.LetterCollected(Base.currentLevel);

    protected override void AfterVanishing() => LetterCollectionManager.SetLastLevelCollected();

    // However the tower turns, the letter rocks a little and stays readable.
    protected override void OnLateUpdate() => letterPosition.Rotation = Maths.Euler(42, 22 * MathF.Sin(Time.Game * 3), 0);
}
