namespace Spirel.Kit;

/// <summary>Shows the kit's full screens, one at a time. The game stands still beneath them.</summary>
internal sealed class Cards
{
    private SceneObject? open;

    /// <summary>Whether a card can be shown now.</summary>
    public bool HasRoom => open.Alive() is null && PemmickBehaviour.Instance is not null;

    /// <param name="layOut">Is given the action that closes the card.</param>
    /// <param name="closed">Runs once: with the game moving again, or inside this call if there is no room.</param>
    public void Show(Func<IKitScreens, Action, Canvas> layOut, Action? closed = null)
    {
        if (!HasRoom)
        {
            closed?.Invoke();
            return;
        }

        SceneObject? card = null;
        card = layOut(PemmickBehaviour.Instance!.Screens, Close).Object;
        Runtime.Foreground = open = card.SurviveSceneLoads();

        void Close()
        {
            if (card is { Active: true })
            {
                card.Inactive().Destroy();
                Runtime.Foreground = open = null;
                closed?.Invoke();
            }
        }
    }

    /// <summary>An advert closes itself at its end. <paramref name="closed"/> learns whether it got there.</summary>
    public void ShowAdvert(bool isRewarded, Action<bool> closed)
    {
        var playback = new Playback();
        Show(
            (screens, close) =>
            {
                playback.Ended += close;
                return screens.Advert(playback, isRewarded, close).With(playback);
            },
            () => closed(playback.HasEnded));
    }
}
