namespace Spirel.Kit;

/// <summary>The debug panel's way to the developer's tools, which are asked for anew each time. The game's cheats go beside it.</summary>
public sealed class DebugAccessButton(Func<IEnumerable<KitAction>> tools) : Component
{
    protected override void OnCreate() => Object.Require<Button>().Calls(OfferTools);

    private void OfferTools()
    {
        Object.GetInParents<DebuggerCanvas>()?.Close();
        ServicesKit.Current.Cards.Show((screens, close) => screens.Menu("TOOLS", tools(), close));
    }
}
