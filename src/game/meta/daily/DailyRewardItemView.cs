/*
 * Shows one Reward in a cell of the calendar. Init stores the reward, sets the number and the two
 * markers, and then picks one of two layouts: an amount with its picture, or a single large
 * picture for a skin. Both setters read the stored reward, so Init assigns it first.
 */
namespace Orlesk.DailyReward;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardItemView : Component
{
    public required Text dayText { get; init; }
    public required SceneObject ConsumableOption { get; init; }
    public required Text consumableAmountText { get; init; }
    public required Image consumableSprite { get; init; }
    public required Image noConsumableSprite { get; init; }
    public required SceneObject collectedOverlay { get; init; }
    public required SceneObject SelectionMarker { get; init; }

    public Reward? reward { get; private set; }

    /// <summary>
    /// The day is the number to show, counted from 1. IsCollected and IsSelected must already be
    /// set on the reward, because they are copied once and not watched.
    /// </summary>
    public void Init(Reward reward, int day)
    {
        this.reward = reward;
        dayText.ShowNumber(day);
        (collectedOverlay.Active, SelectionMarker.Active) = (reward.IsCollected, reward.IsSelected);
        if (reward.Currency.IsConsumable)
        {
            SetConsumable();
        }
        else
        {
            SetNoConsumable();
        }
    }

    public void SetConsumable()
    {
        (ConsumableOption.Active, noConsumableSprite.Object.Active) = (true, false);
        (consumableAmountText.Content, consumableSprite.Sprite) = (reward?.ValueId ?? "", reward?.Currency.Sprite);
    }

    public void SetNoConsumable()
    {
        (ConsumableOption.Active, noConsumableSprite.Object.Active) = (false, true);
        noConsumableSprite.Sprite = reward?.Currency.Sprite;
    }
}
