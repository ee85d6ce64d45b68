/*
 * Plays forty levels and compares the player's balance with the sums shown on the way. Note runs
 * inside the pilot's condition, so it reads the win, chest and race screens as play goes on, and
 * the total is checked once the menu of level 40 is reached.
 */
namespace Spirel.Tests;

public sealed class LedgerTests : DrivenTest
{
    /// <summary>The sums are read off the screens, so a reward that is shown and not paid, or paid twice, is caught.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterFortyLevelsTheBalanceIsWhatTheScreensPromised(bool accepts)
    {
        // Keyed by label object, because one label is read many times: its last number replaces
        // the earlier ones and counts once.
        Dictionary<Text, int> promised = [];
        Driver.Launch();
        var pilot = new Pilot(Driver) { Accepts = accepts };
        pilot.PlayUntil(() =>
        {
            Note(WinCoinView.Instance?.m_GainTxt);
            Note(TrophiesRoadManager.Instance?.newChestScreen_CoinPanel.m_GainTxt);
            Note(RaceModeManager.Instance is { IsShowingResult: true } races
                ? (races.endPopupPodium.Object.Active ? races.endPopupPodium : races.endPopupNoPodium).coinText
                : null);
            return Base.currentLevel == 40 && GameManager.Instance is { currentPhase: GamePhase.MAIN_MENU };
        });

        int words = Settings.GetInt("Orlesk_Word_ID");
        // Guards against an empty pass, where no word or screen was seen.
        Assert.True(words > 0 && promised.Count >= 40);
        // Each completed word adds 25 coins.
        Assert.Equal(SkinManager.StartingCoins + promised.Values.Sum() + 25 * words, mc.Current.Currency);

        void Note(Text? sum)
        {
            // A missing label or a text that is no number is passed over.
            if (int.TryParse(sum?.Content, out int coins))
            {
                promised[sum!] = coins;
            }
        }
    }
}
