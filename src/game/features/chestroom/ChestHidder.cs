namespace Orlesk.Meta.RVModules;

/// <summary>The cover that takes an opened chest's place and shows its prize.</summary>
public sealed class ChestHidder(Animator animator, Image? image, Text? text) : Component
{
    public void Set(RewardInfo prize)
    {
        image?.Sprite = prize.sprite;
        image?.Color = Color.White;
        text?.ShowNumber(prize.amount);
    }

    public void Open() => animator.SetTrigger(ChestVisual.OpenTrigger);
}
