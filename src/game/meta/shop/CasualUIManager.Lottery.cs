/*
 * Runs the draw among the locked skins of one type. StartSkinShopLottery picks the winner, blocks
 * clicks and tells listeners that a draw is on; RunLottery then moves the light for show, and
 * OnSkinShopLotteryEnd hands out the win and lifts the block. With or without the light, a draw
 * has to end in OnSkinShopLotteryEnd, or the click blocker stays up.
 */
using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Ludrix.QZR.CasualUI;

// The lottery: a light runs over the locked cells, slows down, and stops on a winner that was drawn beforehand.
public sealed partial class CasualUIManager
{
    private const float SlowestStep = 0.3f;

    public delegate void SkinShopLotteryStatus(bool isRunning);

    public SkinShopLotteryStatus? OnSkinShopLotteryStatusChanged { get; set; }

    public void StartSkinShopLottery(ESkinType type)
    {
        if (SkinManager.Current.GetLockedSkinByType(type) is not { } locked)
        {
            return;
        }

        Skin winner = locked.GetRandom();
        winner.CurrentSkinData.SaveWinAhead();
        locked.ForEach(cell => cell.ChangeLotteryActivation(false));
        skinShopView.StopClickPanelObject.Active = true;
        ActivateSkinShopAllBuyButtons(false);
        OnSkinShopLotteryStatusChanged?.Invoke(true);
        // A lone cell leaves no other to jump to: at a second step RunLottery would have to pick
        // from an empty list.
        if (locked.Count < 2)
        {
            OnSkinShopLotteryEnd(winner);
        }
        else
        {
            StartRoutine(RunLottery(locked, winner));
        }
    }

    public void OnSkinShopLotteryEnd(Skin winner)
    {
        if (winner is RVSkin)
        {
            winner.IncreaseRVValue();
        }
        else
        {
            winner.LaunchUnlockSkinAnimation();
        }

        skinShopView.StopClickPanelObject.Active = false;
        OnSkinShopLotteryStatusChanged?.Invoke(false);
        SkinManager.Current.skinAutoSelected = true;
        RestoreNavBar();
    }

    private IEnumerator<Wait> RunLottery(List<Skin> locked, Skin winner)
    {
        NavigationBar.Instance?.HideNavBar();
        Skin? lit = null;
        for (int step = 0, steps = Rng.Range(21, 27); step < steps; step++)
        {
            // The pause grows with each step, from none to just under 0.3 seconds: with 24 steps,
            // step 12 waits 0.15.
            yield return Wait.Seconds(SlowestStep * step / steps);
            lit?.ChangeLotteryActivation(false);
            // Before the last step, the cell that is lit is left out of the pick, so the light
            // visibly moves. The last step goes to the winner, even if it is lit already.
            lit = step == steps - 1 ? winner : locked.FindAll(cell => cell != lit).GetRandom();
            lit.ChangeLotteryActivation(true);
            Audio.Play(Sounds.Click, volume: 0.6f, pitch: 1 + (float)step / steps);
        }

        HapticController.Current.DoHapticMedium();
        OnSkinShopLotteryEnd(winner);
    }
}
