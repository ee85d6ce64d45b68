/*
 * Builds the chest cell and the two covers that reveal a prize, one with a picture only and one
 * with an amount too. Each has an Animator whose states are poses computed from t and started by
 * ChestVisual's triggers. When a chest's Open state reaches PrizeMoment, its event passes through
 * ChestAnimationTrigger to the chest.
 */
namespace Spirel;

/// <summary>A cell of the chest room, and the covers that show what was in it.</summary>
public static class ChestTemplates
{
    private const string Name = "RoomChest";
    /// <summary>
    /// Shared by the Open pose and its event, so the picture vanishes at the moment the chest is
    /// reported open. Just before t = 0.9 the scale is about 1 + 0.3 * 0.81 = 1.24, then it drops
    /// to 0.
    /// </summary>
    private const float PrizeMoment = 0.9f;

    public static Vector2 CellSize { get; } = new(256, 232);

    public static Template Chest { get; } = new(Name, Cell);

    private static Template PictureCover { get; } = new("Prize", () => Cover(Icon(null, 190), null));

    private static Template AmountCover { get; } = new("Prize", () =>
        Cover(Icon(null, 140).At(0, 32), Label("", TextStyle.Heading, 220).FromBottom(0, 44)));

    private static Chest Cell()
    {
        Image picture = Icon(Icons.Chest, 190);
        Button cell = Plate(CellSize.X, CellSize.Y, Palette.Well).Holding(picture).AsButton(Name);
        var animator = new Animator(
            new AnimationState("Show", 0.45f, t => Pose(Easing.OutBack.At(t), 0)) { Trigger = ChestVisual.ShowTrigger },
            new AnimationState("Giggle", 0.5f, t => Pose(1 + 0.08f * Maths.Sin(180 * t), 7 * Maths.Sin(720 * t) * (1 - t)))
            {
                Trigger = ChestVisual.GiggleTrigger,
            },
            new AnimationState("Open", 0.4f, t => Pose(t < PrizeMoment ? 1 + 0.3f * t * t : 0, 14 * t * Maths.Sin(1260 * t)))
            {
                // The trigger component is looked up only when the event fires, since it is
                // attached after this animator is built and needs the chest, which needs the
                // animator.
                Trigger = ChestVisual.OpenTrigger,
                Events = [(PrizeMoment, () => cell.Object.Require<ChestAnimationTrigger>().ChestOpened())],
            });
        var chest = new Chest { chestVisual = new ChestVisual(animator), chestHidderBig = PictureCover, chestHidderText = AmountCover };
        cell.With(animator, chest.chestVisual, chest, new ChestAnimationTrigger(chest));
        return chest;

        void Pose(float scale, float tilt) => picture.Scaled(scale).Turned(0, 0, tilt);
    }

    private static Image Cover(Image picture, Text? amount)
    {
        Image cover = Plate(CellSize.X, CellSize.Y, Palette.Highlight).Holding(Border(Palette.Coin), picture, Effect(Effects.Pop));
        amount?.Object.SetParent(cover.Object);
        // Shut keeps the cover at scale 0 until Open is triggered. Open then starts at half size,
        // overshoots a little and settles at 0.5 + 1 / 2 = 1.
        var animator = new Animator(
            new AnimationState("Shut", Pose: _ => cover.Scaled(0)),
            new AnimationState("Open", 0.35f, t => cover.Scaled(0.5f + Easing.OutBack.At(t) / 2)) { Trigger = ChestVisual.OpenTrigger });
        return cover.With(animator, new ChestHidder(animator, picture, amount));
    }
}
