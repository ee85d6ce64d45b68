/*
 * Builds two canvases: one with the bonus and boss offers and the manager that opens them, the
 * other with the two praises and the component that shows them after a win. All four groups start
 * inactive and wait for those components to turn them on. The kind, BONUS or BOSS, also completes
 * the text keys, as in RIBBON_BONUS, OFFER_BONUS and WON_BONUS, so a new kind needs texts under
 * the same pattern.
 */
namespace Ludrix.ExoticLevel;

/// <summary>The offers of a bonus and of a boss level, and the praise for winning one.</summary>
public static class OfferScreens
{
    public static IEnumerable<Entity> Build()
    {
        // Declared before it is built because the buttons' callbacks capture the variable while
        // the manager is still being made. They read it only when clicked, and by then it is set.
        ExoticLevelManager? manager = null;
        manager = new ExoticLevelManager
        {
            bonusLevelPopup = Offer("BONUS", Tone.Video, Icons.Star, () => manager!.PlayBonusClicked(), () => manager!.ContinueClicked()),
            bossLevelPopup = Offer("BOSS", Tone.Alert, Icons.Flame, () => manager!.PlayBossClicked(), () => manager!.ContinueClicked()),
            showEvenWithSagaMap = true,
        };
        var end = new ExoticLevelEndScreen
        {
            bonusEndScreen = Praise("BONUS", Tone.Video, Icons.Star),
            bossEndScreen = Praise("BOSS", Tone.Alert, Icons.Flame),
            exoticLevelWonSound = new AudioSource { Clip = Sounds.Boost },
        };
        // The manager and the end screen sit on the canvases themselves and not on the inactive
        // groups, so they can run while their popups are hidden.
        return
        [
            Canvas.Create("Offers", Layers.Offer).Holding(manager.bonusLevelPopup, manager.bossLevelPopup).With(manager),
            Canvas.Create("Praise", Layers.Counter).Holding(end.bonusEndScreen, end.bossEndScreen).With(end, end.exoticLevelWonSound),
        ];
    }

    /// <summary>
    /// The play button starts inactive, and ExoticLevelRVButtonAB turns it on when the group is
    /// enabled. Without that component the offer could only be declined.
    /// </summary>
    private static Element Offer(string kind, Tone tone, Sprite icon, Action play, Action skip) => Group(kind).Inactive().Holding(
            Dim(),
            Panel(Words.Of($"RIBBON_{kind}"), tone, 980).At(0, 50).Holding(
                Icon(Frames.Disc, 400, tone.Edge).FromTop(0, -330).Holding(Rays(400), Icon(icon, 250)),
                Paragraph(Words.Of($"OFFER_{kind}"), TextStyle.Body, 170).FromTop(0, -645),
                ActionButton("Accept", Words.Of("PLAY"), Tone.Go).FromBottom(0, 135).Calls(play).Inactive().Keep(out Button free)),
            TextButton("Decline", Words.Of("NO_THANKS")).At(0, -550).Calls(skip))
        .With(new ExoticLevelRVButtonAB { freeButton = free.Object });

    /// <summary>Lies exactly over the ribbon of an ordinary win.</summary>
    private static Element Praise(string kind, Tone tone, Sprite icon) => Group(kind).Inactive().Holding(
        Effect(Effects.Confetti, playsOnEnable: false).FromTop(0, -470),
        Ribbon(Words.Of($"WON_{kind}"), tone, 800).FromTop(0, -470).With(new Entrance()).Holding(
            Icon(icon, 170).FromLeft(-10),
            Icon(icon, 170).FromRight(10)));
}
