/*
 * Drives the skin shop through the running game and checks what is charged, granted, shown and
 * remembered. OpenShop starts level 1 with a chosen balance and opens the shop; the tests then tap
 * buttons by name, let time pass and read the settings, the texts in sight or the skin catalogue.
 * Opening a level or launching again in mid-test ends the running scene, so whatever is asserted
 * after that has to have been saved.
 */
namespace Spirel.Tests;

public sealed class ShopTests : DrivenTest
{
    private static int Coins => Settings.GetInt(SPIREL_CURRENCY);

    private static int[] Owned => [.. SkinCatalogue.All.Where(skin => skin.m_IsUnlocked).Select(skin => skin.m_ID).Order()];

    [Fact]
    public void ANewPlayerWhoDeclinesEverythingBuysASkinWhenTheShopIntroducesItselfAndKeepsWearingIt()
    {
        Driver.Launch();
        new Pilot(Driver).PlayUntil(() => CasualUIManager.Instance is { IsOpen: true });
        Assert.Equal(4, Base.currentLevel);
        Driver.Wait(0.5f);
        // Read only now, because the levels played on the way here have changed the balance.
        int before = Coins;

        Driver.Tap("Unlock");
        Assert.Equal(before - 150, Coins);
        Driver.Tap("ShopClose");
        Driver.Wait(1);
        int won = SkinManager.Current.currentSkin;
        // Skin 0 is the default one, so the range shows that a different skin was won and put on.
        Assert.InRange(won, 1, 8);

        Driver.Launch();
        new Pilot(Driver).ReachLevel();
        // The shop introduces itself once: after the second launch the skin is still worn and the
        // shop stays shut.
        Assert.Equal((won, false), (SkinManager.Current.currentSkin, CasualUIManager.Current.IsOpen));
        Assert.StartsWith(SkinDesigns.All[won].Name, mc.Current.SkinRoot.Children.Single().Name);
    }

    /// <summary>
    /// The price is 150. With 149 coins nothing is taken and just the default skin is owned; with
    /// 150 the balance drops to 0 and a second skin is there.
    /// </summary>
    [Theory]
    [InlineData(149, 149, 1)]
    [InlineData(150, 0, 2)]
    public void TheLotteryTakesOnlyWhatIsThereSaysWhenThatIsTooLittleAndGrantsItsWinnerEvenIfTheWindowCloses(int coins, int left, int owned)
    {
        OpenShop(coins);
        Driver.Tap("Unlock");
        Driver.Wait(0.5f);
        Assert.Equal(coins < 150, Sight.Texts().Contains("Not enough coins"));
        if (Sight.Labels().Find(label => label.Plain == "Not enough coins") is { } note)
        {
            // It covers no button and no ball of the page.
            Rect shown = ((Element)note.Object.Parent!).ScreenRect;
            IEnumerable<Element> covered = Sight.Buttons().Select(button => button.Element)
                .Concat(Scenes.FindAll<Skin>().Where(cell => cell.Object.IsActiveInScene).Select(cell => (Element)cell.Object));
            // The area of the overlap is what counts, so a note that merely touches the edge of a
            // button or ball passes.
            Assert.DoesNotContain(covered, thing => thing.ScreenRect.Intersect(shown).Width * thing.ScreenRect.Intersect(shown).Height > 0);
        }

        // Leaves the shop half a second after the tap, so the charge and the winner must not
        // depend on the draw being watched to its end.
        Driver.OpenLevel(1);
        Assert.Equal((left, owned), (Coins, Owned.Length));
    }

    [Fact]
    public void CoinsEarnedInTheShopLeaveTheStartScreenAsItWas()
    {
        OpenShop(0);
        // The counter may or may not be up on the start screen, so its state is noted first and
        // compared after the shop has closed.
        bool shown = CoinView.Current.m_Visible;
        Driver.Tap("VideoCoins");
        Driver.Wait(3);
        Driver.Tap("ShopClose");
        Driver.Wait(1);
        Assert.Equal(50, Coins);
        Assert.Equal(shown ? 1 : 0, CoinView.Current.m_Group.Alpha);
    }

    [Theory]
    [InlineData("watch", true)]
    [InlineData("fail", false)]
    public void AWatchedVideoDrawsASkinAndStartsACoolDownThatOutlastsTheLaunch(string videos, bool pays)
    {
        // With two dollar signs a single brace is plain JSON and a doubled one inserts the value.
        string tuning = $$"""{ "kit": { "rewardedVideos": "{{videos}}" } }""";
        OpenShop(0, tuning);
        Driver.Tap("Tab2");
        Driver.Tap("VideoUnlock");
        Driver.Wait(10);

        // Opens the level anew without clearing the settings, so the count of watched videos and
        // the cool-down are read back from what was saved.
        OpenShop(0, tuning);
        Driver.Tap("Tab2");
        Assert.Equal(pays ? 1 : 0, SkinCatalogue.All.OfType<RVSkinData>().Sum(skin => skin.m_RVSawCount));
        Assert.Equal(pays, SkinManager.Current.ShouldUpdateRVTimer);
        // Long enough for the cool-down to run out. The button must be on offer afterwards,
        // whether or not the first video paid.
        Driver.Wait(125);
        Assert.NotNull(Sight.Button("VideoUnlock"));
    }

    [Fact]
    public void PricesRoundTheirStepsToEvenAndRiseOnBothCoinPagesAlike()
    {
        var curve = new CurrencyData(m_StartingPrice: 100, m_IncreaseFactor: 0.5f);
        // The price is 100 plus 100 for each whole step, where the steps are half the purchases,
        // rounded to even. One purchase gives 0.5, which rounds to 0 and costs 100; three give
        // 1.5, which rounds to 2 and costs 300; five give 2.5, which also rounds to 2.
        Assert.Equal([100, 100, 200, 300, 300, 300, 400, 500], Enumerable.Range(0, 8).Select(curve.PriceAfter));

        OpenShop(1000, prepare: () => Settings.SetInt("Orlesk_SkinPriceFactor", 2));
        Assert.Contains("150", Sight.Texts());
        Driver.Tap("Unlock");
        Driver.Wait(5);
        Driver.Tap("Tab1");
        Driver.Wait(0.5f);
        // The purchase costs 150 of the 1000 and moves the factor from 2 to 3. The other coin page
        // reads the same factor, so its price has risen to 300 too.
        Assert.Equal((850, 3), (Coins, Settings.GetInt("Orlesk_SkinPriceFactor")));
        Assert.Contains("300", Sight.Texts());
    }

    [Fact]
    public void OpeningAndClosingTheShopIsReportedOnceEach()
    {
        OpenShop(0);
        Driver.Tap("ShopClose");
        Driver.Wait(0.5f);
        Assert.Equal((1, 1), (Driver.Events("OpenShop").Count, Driver.Events("SkinEquipped").Count));
    }

    [Fact]
    public void APageListsItsSkinsByName()
    {
        OpenShop(0);
        List<string> names = [.. CasualUIManager.Current.GetSkinParents()[0].Object.GetAllInChildren<Skin>()
            .Select(cell => cell.CurrentSkinData.m_SkinName)];
        Assert.Equal(SkinDesigns.PerSet, names.Count);
        // The order is that of the invariant culture, so an ordinal sort in the shop could fail
        // here.
        Assert.Equal(names.Order(StringComparer.InvariantCulture), names);
    }

    [Fact]
    public void ACompletedChallengeShowsItsBannerAndUnlocksItsSkin()
    {
        // Starting the counter at 7 leaves a single win to complete challenge 0.
        Driver.OpenLevel(0, prepare: () => Settings.SetInt(CHALLENGE_COUNTER + 0, 7));
        new Pilot(Driver).Win();
        Driver.Wait(0.5f);
        Assert.Contains(Words.Of("CHALLENGE_DONE"), Sight.Texts());

        Driver.OpenLevel(1);
        Assert.True(SkinManager.Current.GetSkinDataByAchievementID(0)!.IsNew);
    }

    [Fact]
    public void TheFirstTapOnALockedFeatTellsItsChallenge()
    {
        OpenShop(0);
        Driver.Tap("Tab3");
        Driver.Wait(0.5f);
        // The skin's achievement ID is the index of its task, which is where the expected wording
        // comes from.
        var feat = (AchievementSkinData)SkinManager.Current.GetLockedSkinDataByType(ESkinType.ACHIEVEMENT)![0];
        Driver.Tap($"Skin{feat.m_ID}");
        Driver.Wait(0.5f);
        Assert.Contains(ChallengeManager.Current.tasks[feat.m_AchievementID].Wording, Sight.Texts());
    }

    [Fact]
    public void TheRainbowBallsSplashesTakeTheColoursItChangesToAtEachBounce()
    {
        Driver.OpenLevel(1, prepare: () => Settings.SetInt(SkinData.SelectedKey, SkinCatalogue.Rainbow));
        Driver.Wait(8);
        ColorSet colours = colorSchemen.Current.mcRefColored;
        // Alpha is set to 1 so that splashes which are fading still compare equal to the scheme's
        // colours.
        Color[] splashes = [.. Base.Current.Object.GetAllInChildren<RingDecal>().Select(decal => decal.Color with { A = 1 })];
        // Intersect drops duplicates, so at least two different colours of the scheme must be
        // found among the splashes.
        Assert.True(splashes.Intersect([colours.Main, colours.Mid, colours.Spec]).Count() > 1, string.Join(", ", splashes));
    }

    [Fact]
    public void TheTrophyChestsSkinCanBeWornAtOnce()
    {
        Driver.OpenLevel(4);
        new Pilot(Driver) { Accepts = true }.PlayUntil(() => Base.currentLevel == 6);
        Assert.Equal(ESkinType.TROPHYROAD, SkinManager.Current.GetSkinData()!.m_SkinType);
    }

    [Fact]
    public void SavedNonsenseMeansTheDefaultSkinAndNoCoolDown()
    {
        // No skin has the ID 999 and "soon" is no time, so both values must fall back: to skin 0,
        // which is unlocked, and to no cool-down.
        Driver.OpenLevel(1, prepare: () =>
        {
            Settings.SetInt(SkinData.SelectedKey, 999);
            Settings.SetString("Orlesk_ClickedRVTimer", "soon");
        });
        Assert.Equal((0, false), (SkinManager.Current.currentSkin, SkinManager.Current.ShouldUpdateRVTimer));
        Assert.True(SkinManager.Current.IsUnloked(0));
    }

    private void OpenShop(int coins, string tuning = "{}", Action? prepare = null)
    {
        // The coins are written before prepare runs, so a test may add further settings or replace
        // the balance.
        Driver.OpenLevel(1, tuning, () =>
        {
            Settings.SetInt(SPIREL_CURRENCY, coins);
            prepare?.Invoke();
        });
        Driver.Tap("SkinsTab");
        Driver.Wait(0.5f);
    }
}
