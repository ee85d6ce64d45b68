/*
 * Checks when an interstitial and the native advert slot may appear in a running game, depending
 * on level, availability, tuning switches and game phase.
 */
namespace Spirel.Tests;

public sealed class AdvertPlacementTests : TowerTest
{
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    public void InterstitialsSpareTheFirstLevels(int level, bool areAdvertsAvailable, bool isShown)
    {
        Enter(level, """{ "kit": { "interstitials": true } }""");
        SpirelAdsManager.isAdsAvailable = areAdvertsAvailable;
        bool isOver = false;
        SpirelAdsManager.Current.ShowInterstitial(() => isOver = true, "FSOnFail");
        // Either the advert is open and its callback still waits, or nothing is shown and the
        // callback has already run.
        Assert.Equal((isShown, !isShown), (Sight.Button("AdClose") is not null, isOver));
    }

    [Theory]
    [InlineData("true", "true", true)]
    [InlineData("true", "false", false)]
    [InlineData("false", "true", false)]
    public void TheNativeSlotNeedsBothSwitchesAndAnUncoveredMenu(string record, string kit, bool isShown)
    {
        Enter(0, $$"""{ "NativeAdsConfig": { "IsEnabled": {{record}} }, "kit": { "nativeAds": {{kit}} } }""");
        Driver.Wait(0.5f);
        NativeAdController slot = NativeAdController.Current;
        Assert.Equal(isShown, slot.IsActive());

        slot.HideNativeAd();
        // With CanShow off, asking for the slot must leave it hidden even where both switches are
        // on.
        slot.CanShow = false;
        slot.ShowNativeAd();
        Assert.False(slot.IsActive());

        // CanShow is restored first, so in the case with both switches on only the game phase can
        // keep the slot hidden.
        slot.CanShow = true;
        new Pilot(Driver).PlayUntil(() => Phase == GamePhase.GAME);
        slot.ShowNativeAd();
        Assert.False(slot.IsActive());
    }
}
