/*
 * Launches the game in a given language, with the map as menu or not, and inspects the navigation
 * bar's active slots for a readable label.
 */
namespace Spirel.Tests;

public sealed class NavBarTabTests : FlowTest
{
    /// <summary>Every tab has its name under its picture, in each of the languages.</summary>
    [Theory]
    [InlineData("en", true)]
    [InlineData("de", false)]
    [InlineData("it", true)]
    [InlineData("es", false)]
    [InlineData("pt", true)]
    [InlineData("ja", false)]
    [InlineData("zh-Hans", true)]
    [InlineData("fr", false)]
    [InlineData("ru", true)]
    [InlineData("ru", false)]
    public void EveryTabOfTheBarIsNamed(string language, bool mapIsMenu)
    {
        Driver.Options = Driver.Options with { Language = language };
        Launch(mapIsMenu);
        Element bar = Bar.canvasSwitcher.transparentCanvas_rectTranform;
        List<SceneObject> slots = [.. bar.Children.Where(slot => slot.Active)];
        // The slot in question depends on the mode, which proves that the intended bar is being
        // checked.
        Assert.Contains(slots, slot => slot.Name == (mapIsMenu ? "LeaderboardSlot" : "CenterSlot"));
        Assert.All(slots, slot =>
        {
            // Texts without visible characters are passed over; exactly one must remain in the
            // slot.
            Text name = Assert.Single(slot.GetAllInChildren<Text>(), text => text.Plain.Length > 0);
            Assert.DoesNotContain(LocalizationManager.NotFound, name.Content);
            Assert.False(name.Overflows, name.Plain);
        });
    }
}
