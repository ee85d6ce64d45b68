/*
 * Swaps picture and tint together, replacing whatever was shown before.
 */
namespace Orlesk.Meta.RVModules;

public sealed class BestRewardArea(Image image)
{
    public void SetUp(Sprite sprite, Color color) => (image.Sprite, image.Color) = (sprite, color);
}
