namespace Orlesk.UI;

/// <summary>Press feedback for the button on its object, which it also fits to whole pixels.</summary>
public class TovButton : TovPressable
{
    /// <summary>Leaves the size and the place as they are.</summary>
    public bool overridePixelPerfect { get; init; }

    public void MakePixelPerfect()
    {
        if (Object.Require<Button>().Image is { } buttonImage)
        {
            CheckAndSetMinimumDimensions(buttonImage.Sprite?.Size ?? Vector2.Zero);
            CheckAndSetEvenPixelDimensions();
            CheckAndSetPixelTransform();
        }
    }

    protected override void Init()
    {
        base.Init();
        SetTovButton(Object.Require<Button>());
        if (!overridePixelPerfect)
        {
            MakePixelPerfect();
        }
    }

    private void CheckAndSetMinimumDimensions(Vector2 spriteSize) => Element.Size = Vector2.Max(Element.Size, spriteSize);

    private void CheckAndSetEvenPixelDimensions() =>
        Element.Size = 2 * new Vector2(MathF.Ceiling(Element.Size.X / 2), MathF.Ceiling(Element.Size.Y / 2));

    private void CheckAndSetPixelTransform() =>
        Object.LocalPosition = new Vector3(MathF.Floor(Object.LocalPosition.X), MathF.Floor(Object.LocalPosition.Y), 0);
}
