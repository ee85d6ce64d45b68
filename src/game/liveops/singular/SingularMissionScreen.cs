/*
 * Builds the mission widget in code and wires it to the objects that run it. The element tree
 * comes first, and the parts that change are kept as locals; the view then takes those parts to
 * move and fill them, and the manager takes the view along with the mission list. Texts start
 * empty and get their wording from the view's first progress update.
 */
namespace Ludrix.SingularMissions;

/// <summary>A small card beside the pole: the mission's number and reward, what it asks for, and a bar.</summary>
public static class SingularMissionScreen
{
    /// <summary>
    /// Out of sight, the card's right edge lies at 16 − 400 + 360 = −24, so a width above 384 would
    /// leave a strip of it showing.
    /// </summary>
    private const float Width = 360;
    private const float Height = 240;

    /// <summary>Between the race's strip above and the boosters below.</summary>
    private const float Y = -785;

    private const float X = 16;

    /// <summary>A completed mission keeps its place, so that its tick stays in full sight for the rest of the level.</summary>
    private const float CompletedX = X;

    public static Canvas Build()
    {
        // The two anchors are siblings of the card because the view copies the active anchor's
        // local position onto it. The bar, its label and the tick sit outside the details plate,
        // so they survive when minimizing switches that plate off and the label on.
        Element widget = Group("Widget").Holding(
            Blocker().Keep(out Image blocker),
            new Element("Active").FromTopLeft(X, Y).Keep(out Element active),
            new Element("Completed").FromTopLeft(CompletedX, Y).Keep(out Element completed),
            new Element("Mission", Width, Height).Pivoted(0, 1).FromTopLeft(CompletedX - SingularMissionProgressView.HidingDistance, Y)
                .Keep(out Element container).Holding(
                    Plate(Width, Height, Palette.Card).Keep(out Image details).Holding(
                        Label("", TextStyle.Small.In(Palette.Video), 200, TextAlign.Left).FromTopLeft(122, -38).Keep(out Text title),
                        Row(4, Icon(Icons.Coin, 42), Word("", TextStyle.Small, 90).Keep(out Text reward))
                            .Pivoted(1, 0.5f).FromTopRight(-20, -38),
                        Paragraph("", TextStyle.Small, 96, Width - 30).At(0, 10).Keep(out Text objective)),
                    Paragraph("", TextStyle.Caption, 104, Width - 28).FromBottom(0, 136).Inactive().Keep(out Text barLabel),
                    Plate(Width - 28, 66, Palette.Card, 33).FromBottom(0, 46).Holding(
                        Bar(Width - 42, 52, Palette.Go, out Image fill, Palette.Ink).Holding(
                            Icon(Icons.Target, 44).FromLeft(28),
                            Label("", TextStyle.Caption, 220).Keep(out Text amount)),
                        new Element("Done").FromRight(-30).Keep(out Element done).Holding(Tick(92).Keep(out Image check)))));
        // The tick starts active; the first update with an unfinished mission switches it off.
        SingularMissionProgressView view = widget.Add(new SingularMissionProgressView
        {
            InputBlocker = blocker,
            Container = container,
            Details = details.Object,
            Title = title,
            Objective = objective,
            BarLabel = barLabel,
            Amount = amount,
            Reward = reward,
            Progress = fill,
            CompletedState = done,
            CompletedChechmark = check.Object,
            ActiveAnchor = active,
            CompletedAnchor = completed,
        });
        return Canvas.Create("SingularMissions", Layers.Screen).Holding(widget).With(new SingularMissionsManager
        {
            Configuration = SingularMissionsConfiguration.Shipped,
            View = view,
            CoinBurst = CoinAnimScript.Template,
        });
    }
}
