/*
 * Builds the HUD canvas for chest room keys and attaches the components that run it.
 * ChestRoomABManager controls the ribbon and its tick, KeyCanvas the counter, and
 * ChestRoomKeysManager supplies the count and the room's template.
 */
namespace Spirel;

/// <summary>The ribbon at the right edge that says "a key is in this level", and the counter under the ball.</summary>
public static class KeysScreen
{
    /// <summary>
    /// Equals the default of keysNeededToOpen, so a full counter means the room can open.
    /// </summary>
    private const int Slots = 3;
    private const float SlotSize = 120;

    public static Canvas Build()
    {
        // The icons are collected into arrays because the layout and KeyCanvas must hold the same
        // objects; a lazy query would build new icons each time it was read.
        SceneObject[] dark = [.. Enumerable.Range(0, Slots).Select(_ => Icon(Icons.KeySign, SlotSize, Color.White.WithAlpha(0.3f)).Object)];
        SceneObject[] lit =
            [.. Enumerable.Range(0, Slots).Select(slot => Icon(Icons.Key, SlotSize).With(new Entrance(0.1f * slot)).Object)];
        // The ribbon starts inactive until a key spawns, while the counter is hidden by KeyCanvas
        // in OnCreate. Each slot stacks a dark and a lit icon, of which KeyCanvas shows one.
        return Canvas.Create("Keys", Layers.Hud)
            .Holding(
                Plate(240, 130, Palette.Glass, 65).Named("KeyRibbon").FromTopRight(-50, -300).With(new Entrance()).Inactive()
                    .Keep(out Image ribbon).Holding(
                        Icon(Icons.Key, 110).FromLeft(80).With(new Orlesk.Visual.UIScaleWave { _speed = 5, _amount = 0.06f }),
                        Tick(72).FromLeft(118, -36).With(new Entrance()).Inactive().Keep(out Image check)),
                Plate(480, 156, Palette.Glass, 78).Named("KeyCounter").FromBottom(0, 380).With(new Entrance())
                    .Keep(out Image counter).Holding(
                        Row(14, dark.Zip(lit, (off, on) => new Element("Slot", SlotSize, SlotSize).Holding(off, on)))))
            .With(
                new ChestRoomKeysManager { _chestRoomPanel = ChestRoomScreen.Template },
                new ChestRoomABManager(KeyTemplates.ChestRoom) { ribbon = ribbon.Object, checkMark = check.Object },
                new KeyCanvas { root = counter.Object, disabledKeys = dark, enableKeys = lit });
    }
}
