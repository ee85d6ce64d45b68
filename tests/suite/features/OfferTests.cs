using Ludrix.ExoticLevel;

namespace Spirel.Tests;

public sealed class OfferTests : DrivenTest
{
    private const string Both = """{ "QZRRemoteConfig": { "BonusLevels": true, "BossLevels": true } }""";

    private static ExoticLevelManager Offers => Scenes.Find<ExoticLevelManager>()!;

    [Theory]
    [InlineData(10, LevelType.ASRM, 0)]
    [InlineData(15, LevelType.BOSS, 0)]
    [InlineData(20, LevelType.ASRM, 1)]
    public void AcceptingLeadsIntoTheOfferedLevelAndWinningItKeepsTheLevelNumber(int level, LevelType type, int ordinal)
    {
        Driver.OpenLevel(level, Both);
        Driver.Tap("Accept");
        Driver.WaitUntil(() => LevelManager.instance is { IsExotic: true });
        Assert.Equal((type, ordinal), (LevelManager.Current.levelType, LevelManager.Current.exoticLevelNumber));

        mc.Current.Win(_Skipped: false, forceFromBonus: false);
        new Pilot(Driver).PlayUntil(() => LevelManager.instance is { IsExotic: false } && GameManager.Current.playClicked);
        Assert.Equal(level, Base.currentLevel);
    }

    [Fact]
    public void AnOfferIsMadeOnlyInItsSlotAndOnlyUntilItIsAnswered()
    {
        Driver.OpenLevel(9, Both);
        Driver.Step();
        Assert.False(Offers.IsOffering);

        Driver.OpenLevel(10, Both);
        Driver.Tap("Decline");
        Driver.OpenLevel(10, Both);
        Driver.Step();
        Assert.False(Offers.IsOffering);
    }
}
