/*
 * Builds the whole world ranking popup in code and returns its controller. Build makes the rows
 * first, then the tree of elements that holds them, and last the DynamicLeaderboardScreen, which
 * is handed the parts it has to move or fill. The list and the player's row are siblings in a
 * masked window, so the list can move while the player's row stays where it is. The slots come
 * from DynamicLeaderboardScreen and become positions here, through Pitch.
 */
using Orlesk.Optimization.Brastel.UIKit;

namespace Orlesk.Optimisation.DynamicLeaderboard;

public static class LeaderboardScreen
{
    private const float RowWidth = 880;
    private const float RowHeight = 112;
    /// <summary>
    /// Slots lie 124 apart: the height of a row and a space of 12.
    /// </summary>
    private const float Pitch = RowHeight + 12;
    /// <summary>
    /// An odd number puts one slot in the middle of the window. RowsShown / 2 divides integers, so
    /// it gives the 2 rows above that one, and FirstPlaceLift is 2 * 124 = 248.
    /// </summary>
    private const int RowsShown = 5;

    /// <summary>How far the row and the list move up for a player who is first: the row to the top of the window.</summary>
    private const float FirstPlaceLift = RowsShown / 2 * Pitch;

    /// <summary>
    /// The list goes the same 248 beyond its usual place after a climb as the player's row does, so
    /// the row still lies over its slot.
    /// </summary>
    private const float FirstPlaceList = DynamicLeaderboardScreen.SlotAfterClimb * Pitch + FirstPlaceLift;

    private static readonly Vector2 PlusSocket = new(280, 0);

    public static DynamicLeaderboardController Build()
    {
        // Rows are built in the order of the slot lists, so an index into items or gapItems is
        // also an index into FilledSlots or GapSlots.
        LeaderboardListItemView[] rows = [.. DynamicLeaderboardScreen.FilledSlots.Select(Row)];
        LeaderboardListItemView[] gaps = [.. DynamicLeaderboardScreen.GapSlots.Select(Row)];
        // Uses the same plate as the other rows, but is given no position, so it rests at the
        // centre of the window.
        LeaderboardPlayerListItemView player = RowPlate(out LeaderboardListItemView.Parts own)
            .Holding(Border(Palette.Ink, 32),
                Effect(Effects.Twinkle with { Scatter = new Vector3(RowWidth / 2, RowHeight / 2, 0) }).Keep(out ParticleEmitter shine))
            .Object.Add(new LeaderboardPlayerListItemView(own));
        var scores = new UiScaleAnimationView { fromMultiplier = 0.6f, Duration = 0.3f };
        (UiScaleAnimationView offer, UiScaleAnimationView refusal) = (ButtonAppearing(), ButtonAppearing());
        // Starts inactive, and the confetti does not play on being enabled, so both wait for a
        // call.
        Element screen = Group("Leaderboard").Inactive().Holding(
            Dim(),
            Effect(Effects.Confetti, playsOnEnable: false).Keep(out ParticleEmitter confetti),
            Card(960, 980).At(0, 150).Holding(
                Ribbon(Words.Of("WORLD_RANKING"), Tone.Blue, 800).FromTop(0, 0),
                new Element("Scores").FromTop(0, -175).With(scores).Holding(
                    Icon(Icons.Trophy, 100, Palette.Coin).At(-370, 0),
                    Label("", TextStyle.Figure, 440).At(-70, 0).Keep(out Text total),
                    Label("", TextStyle.Heading.In(Palette.Go), 260).Keep(out Text plus)),
                new Element("Window", 960, RowsShown * Pitch).FromBottom(0, 50 + RowsShown * Pitch / 2).With(new Mask()).Holding(
                    new Element("List").Holding(gaps).Holding(rows).Keep(out Element list),
                    player)),
            new Element("Offer").At(0, -470).With(offer)
                .Holding(VideoButton("Accept", Words.Of("CLIMB_AGAIN"), 680).Keep(out Button again)),
            new Element("Refusal").At(0, -640).With(refusal)
                .Holding(TextButton("Continue", Words.Of("CONTINUE")).Keep(out Button next)));
        // A row lies at -slot * Pitch in the list, so a list at slot * Pitch has that slot in the
        // middle of the window, under the player's row. The accept button must hold an
        // RVLoadingSprite with an Image, or the build fails here.
        DynamicLeaderboardScreen view = screen.Add(new DynamicLeaderboardScreen
        {
            content = list,
            items = rows,
            gapItems = gaps,
            playerListItem = player,
            totalScoreText = total,
            plusScoreText = plus,
            plusSocket = PlusSocket,
            from = DynamicLeaderboardScreen.SlotBeforeClimb * Pitch,
            to = DynamicLeaderboardScreen.SlotAfterClimb * Pitch,
            contentRank1 = FirstPlaceList,
            contentRank2 = FirstPlaceList,
            playerItemRank1 = FirstPlaceLift,
            MultiplierButton = again.Object.Add(
                new RvButton(again, again.Object.GetInChildren<Text>()!,
                    again.Object.GetInChildren<Meta.RVModules.RVLoadingSprite>()!.Object.Require<Image>())),
            noThanksButton = next,
            multiplierButtonAnimation = offer,
            noThanksButtonAnimation = refusal,
            confettiParticles = confetti,
            shiny = shine.Object,
        });
        // The sequence has the score line alone; the animations of the two buttons are handed to
        // the view.
        screen.Add(new AnimationSequenceController { sequence = [scores] });
        return Canvas.Create("WorldLeaderboard", Layers.Popup).Holding(screen).Object.Add(new DynamicLeaderboardController(view));
    }

    /// <summary>A button comes in from nothing.</summary>
    private static UiScaleAnimationView ButtonAppearing() => new() { fromMultiplier = 0, Duration = 0.25f };

    private static LeaderboardListItemView Row(int slot) =>
        RowPlate(out var parts).At(0, -slot * Pitch).Object.Add(new LeaderboardListItemView(parts));

    /// <summary>
    /// Shared by the list's rows and the player's. The texts and the flag are empty until
    /// UpdateView fills them through the parts.
    /// </summary>
    private static Image RowPlate(out LeaderboardListItemView.Parts parts)
    {
        Image plate = Plate(RowWidth, RowHeight, Palette.Well, 32).Holding(
            Plate(200, RowHeight, Palette.Well, 32).FromLeft(100).Holding(Label("", TextStyle.Body, 180).Keep(out Text rank))
                .Keep(out Image rankPanel),
            Art(null, 81, 54).FromLeft(260).Keep(out Image flag),
            Label("", TextStyle.Body, 300, TextAlign.Left).FromLeft(470).Keep(out Text name),
            Label("", TextStyle.Body, 230, TextAlign.Right).FromRight(-145).Keep(out Text score));
        parts = new LeaderboardListItemView.Parts(plate, rankPanel, rank, flag, name, score);
        return plate;
    }
}
