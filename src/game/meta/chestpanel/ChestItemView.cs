/*
 * Shows a chest as closed or with its prize, and reports taps to the panel. A cell does not know
 * its prize beforehand: the panel draws one after the tap and passes it to Open. Show sets all the
 * pictures from that one value, where null means closed.
 */
namespace Orlesk.Chest;

/// <summary>One cell of the chest panel.</summary>
public sealed class ChestItemView : Component
{
    public event Action<ChestItemView>? OnClick;

    public required Button button { get; init; }
    public required Image rewardIconImage { get; init; }
    public required Image rewardIconBigImage { get; init; }
    public required Text rewardText { get; init; }
    public required SceneObject ClosedPicture { get; init; }

    public bool Opened { get; private set; }

    public Element RewardIconImageRectTransform => rewardIconImage.Element;

    public void Init(int index)
    {
        Object.Name = $"Chest{index + 1}";
        Show(null);
    }

    public void Open(Chest chest)
    {
        // An opened cell must not take another tap, which would cost a further key.
        Disable();
        rewardIconImage.Sprite = rewardIconBigImage.Sprite = chest.Currency.ChestSprite;
        rewardText.ShowNumber(chest.Value);
        Show(chest);
    }

    public void Enable() => button.Interactable = true;

    public void Disable() => button.Interactable = false;

    public void OnButtonClick() => OnClick?.Invoke(this);

    protected override void OnCreate() => Show(null);

    private void Show(Chest? content)
    {
        Opened = content is not null;
        ClosedPicture.Active = !Opened;
        // Null matches neither pattern, so a closed cell hides both icons; otherwise a counted
        // prize gets the small icon with its amount, and any other the big icon alone.
        rewardIconImage.Object.Active = rewardText.Object.Active = content is { Currency.IsConsumable: true };
        rewardIconBigImage.Object.Active = content is { Currency.IsConsumable: false };
    }
}
