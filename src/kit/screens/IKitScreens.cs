namespace Spirel.Kit;

/// <summary>The look of the kit, which the game supplies. Each call lays out a new canvas; the kit shows and removes it.</summary>
public interface IKitScreens
{
    Canvas Advert(Playback playback, bool isRewarded, Action close);

    Canvas Privacy(Action close);

    Canvas LeaderboardNotice(Action close);

    /// <param name="rate">Takes one to five stars.</param>
    Canvas Rating(Action<int> rate, Action close);

    /// <summary>A list of things to do, which closes when one is chosen.</summary>
    Canvas Menu(string title, IEnumerable<KitAction> actions, Action close);

    DebuggerCanvas Debugger();

    Canvas Banner();

    Canvas CrossPromo();
}
