namespace Spirel;

/// <summary>Respaces a row that has to share the screen with the bar.</summary>
public sealed class HorizontalLayoutGroupIfNavNar(StackLayout target, (float Start, float End) newPadding, float newSpacing) : Component
{
    protected override void OnCreate()
    {
        if (NavBarManager.IsOn)
        {
            (target.Padding, target.Spacing) = (newPadding, newSpacing);
        }
    }
}
