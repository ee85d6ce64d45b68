using Orlesk.UI;

namespace Spirel.Look;

// A button's name is what playtests tap it by.
public static partial class Widgets
{
    /// <summary>Nothing to press is smaller than this.</summary>
    public const float SmallestTarget = 110;

    private const float ButtonWidth = 560;
    private const float ButtonHeight = 156;
    private const float PressedScale = 0.92f;

    /// <summary>The chunky button, with a label and perhaps an icon before it.</summary>
    public static Button ActionButton(
        string name, string label, Tone tone, Sprite? icon = null, float width = ButtonWidth, float height = ButtonHeight)
    {
        float iconSize = icon is null ? 0 : height * 0.5f;
        Text word = Word(label, TextStyle.Action.On(tone), width - iconSize - 80);
        return FaceButton(name, tone, width, height, icon is null ? word : Row(18, Icon(icon, iconSize), word));
    }

    /// <summary>A button whose price is a video. Its icon is a spinner while none is ready.</summary>
    public static Button VideoButton(string name, string label, float width = ButtonWidth)
    {
        Button button = ActionButton(name, label, Tone.Video, Icons.Video, width);
        button.Object.GetAllInChildren<Image>().Single(image => image.Sprite == Icons.Video).Pulsing(1.12f)
            .With(new RVLoadingSprite { RVButton = button });
        return button;
    }

    public static Button IconButton(string name, Sprite icon, Tone tone, float size = 130) =>
        FaceButton(name, tone, size, size + Tone.Lip / 2, Icon(icon, size * 0.56f));

    /// <summary>For a card's upper right corner.</summary>
    public static Button CloseButton(string name = "Close") =>
        IconButton(name, Icons.Close, Tone.Alert, SmallestTarget).FromTopRight(-24, -16);

    /// <summary>Bare lettering: the quiet way out of an offer.</summary>
    public static Button TextButton(string name, string label, TextStyle? style = null, float width = ButtonWidth) =>
        Blocker().At(0, 0).Sized(width, SmallestTarget).Holding(Label(label, style ?? TextStyle.Light, width)).AsButton(name);

    /// <summary>The chunky button with anything on its face.</summary>
    public static Button FaceButton(string name, Tone tone, float width, float height, Entity content) =>
        Art(tone.Face, width, height).Holding(content.At(0, Tone.Lip / 2)).AsControl(name, new Button(), PressAndFlash());

    /// <summary>Makes any picture a button, with the press and the click that all buttons have.</summary>
    public static Button AsButton(this Graphic face, string name) =>
        face.AsControl(name, new Button(), new TovButton { overridePixelPerfect = true, shrinkAnimScale = PressedScale });

    private static TovSelectable PressAndFlash() =>
        new() { overridePixelPerfect = true, shrinkAnimScale = PressedScale, AlphaTarget = 0.3f, flashUp = 0.05f, flashDown = 0.3f };

    private static T AsControl<T>(this Graphic face, string name, T button, Component? feedback = null)
        where T : Button
    {
        button.Clicked += () => Audio.Play(Sounds.Click);
        return face.Blocking().Named(name).With(feedback ?? new GummyButtonV2()).Object.Add(button);
    }
}
