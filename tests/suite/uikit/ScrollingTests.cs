/*
 * Drives the paged scroll view and the list nested in it with simulated drags and taps, then waits
 * for the motion to settle before reading the page index. The first test builds a bare row of
 * pages; the others open the whole kit page through ShowKit.
 */
using Orlesk.UI;

namespace Spirel.Tests;

public sealed class ScrollingTests : EngineTest
{
    private const float PageWidth = 400;

    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Each case starts from page 2 if it exists. With threshold 0 the nearest page wins: 0.4
    /// stays, 0.6 moves on. With 0.2, a drag of 0.24 is enough to turn a page and 0.16 is not. Four
    /// pages' drag in a row of three stops at the last, index 2.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0.4f, 2)]
    [InlineData(5, 0, 0.6f, 3)]
    [InlineData(5, 0.2f, 0.24f, 3)]
    [InlineData(5, 0.2f, 0.16f, 2)]
    [InlineData(5, 0.2f, -0.24f, 1)]
    [InlineData(3, 0, 4, 2)]
    [InlineData(1, 0.2f, 1, 0)]
    public void ADragComesToRestOnAPageThatExists(int count, float threshold, float pagesDragged, int expected)
    {
        Element content = Row(0, Enumerable.Range(0, count).Select(_ => new Element("Page", PageWidth, 200)));
        var view = new TovSnapScrollRect { Content = content, Horizontal = true, snapThreshold = threshold };
        Show(Blocker().At(0, 0).Sized(PageWidth, 200).Holding(content).With(view));
        Driver.Step();
        // With a single page this index is out of range, and the view must still rest on page 0.
        view.InitialItemIndex = 2;
        Driver.Drag(Middle, Middle - Vector2.UnitX * PageWidth * pagesDragged, 2f / Time.FramesPerSecond);
        Driver.Wait(0.6f);
        Assert.Equal(expected, view.ItemIndex);
        Assert.Equal(Middle.X, content.Children[expected].Position.X, 0.1f);
    }

    [Fact]
    public void AListKeepsItsOwnDragsAndHandsSidewaysOnesToThePages()
    {
        TovSnapScrollRect pages = ShowKit();
        TovNestedScrollRect list = pages.Content.GetInChildren<TovNestedScrollRect>()!;
        Vector2 grip = list.Element.ScreenRect.Center;
        // The longer axis decides who gets the drag: 600 down against 250 sideways stays with the
        // list, while 250 against 200 below turns the page and leaves the list where it was.
        Driver.Drag(grip, grip + new Vector2(-250, 600), 0.2f);
        Driver.Wait(1.5f);
        Assert.Equal((0, 0), (pages.ItemIndex, Maths.Round(list.NormalizedPosition.Y)));
        Driver.Drag(grip, grip + new Vector2(-250, -200), 0.2f);
        Driver.Wait(1);
        Assert.Equal((1, 0), (pages.ItemIndex, Maths.Round(list.NormalizedPosition.Y)));
    }

    [Fact]
    public void TabsWaitForAMoveToEndEvenWhenAFingerTurnsItBack()
    {
        TovSnapScrollRect pages = ShowKit();
        List<string> events = [];
        pages.SnapStart += (from, to) => events.Add($"{from}>{to}");
        pages.SnapEnd += page => events.Add($"{page}");
        // Tab0 is already shown and raises nothing, Tab1 starts 0>1, and Tab2 is ignored because
        // that move is still running. The drag then turns it back, so page 1 never reports an end.
        Array.ForEach(["Tab0", "Tab1", "Tab2"], Driver.Tap);
        Vector2 grip = pages.Element.ScreenRect.Center - new Vector2(300, 0);
        Driver.Drag(grip, grip + new Vector2(60, 0), 0.03f);
        Driver.Wait(0.6f);
        Driver.Tap("Tab2");
        Driver.Wait(0.6f);
        Assert.Equal(["0>1", "1>0", "0", "0>2", "2"], events);
        Assert.Equal([false, false, true], Scenes.FindAll<TovNavigationButton>().Select(tab => tab.icon.Object.Active));
    }

    private TovSnapScrollRect ShowKit()
    {
        Show(KitPage.Build());
        Driver.Step(2);
        return Scenes.Find<TovSnapScrollRect>()!;
    }
}
