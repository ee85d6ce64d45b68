namespace Spirel.Tests;

public sealed class LetterTests : DrivenTest
{
    private const string CountKey = "Orlesk_Total_Collected_Letters";

    [Fact]
    public void AWordPaysEvenIfTheWindowClosesDuringItsCountUp()
    {
        Driver.OpenLevel(2, prepare: () => Settings.SetInt(CountKey, 3));
        Driver.WaitUntil(() => Scenes.Find<LetterPickUp>() is not null);
        Scenes.Find<LetterPickUp>()!.Pick();
        Driver.Wait(1.5f);

        Driver.OpenLevel(3);
        Driver.Step();
        Assert.Equal((125, "SPIN", "S"),
            (mc.Current.Currency, LetterCollectionController.Current.currentWord, LetterCollectionController.Current.currentLetter));
    }

    [Fact]
    public void ASavedCountBeyondTheWordStartsTheNext()
    {
        Driver.OpenLevel(2, prepare: () => Settings.SetInt(CountKey, 99));
        Driver.Step();
        Assert.Equal(("SPIN", 0), (LetterCollectionController.Current.currentWord, LetterCollectionController.LetterCount));
    }

    [Fact]
    public void APickupOfferedAgainComesBelowABallThatHasOutrunItsWindow()
    {
        Driver.OpenLevel(40);
        mc.Current.currentPlatformId = 12;
        SceneObject? pickup = new PickupSpawner(LetterPickUp.Template, 2, 10).Spawn();
        Assert.InRange(pickup!.Position.Y, Base.Current.finishCoordY, Base.Current.platforms[12].Position.Y);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(500, false)]
    public void AWindowThatOutrunsTheTowerIsCutToItsRings(int firstRing, bool spawns)
    {
        Driver.OpenLevel(0);
        SceneObject? pickup = new PickupSpawner(LetterPickUp.Template, firstRing, endRing: 600).Spawn();
        Assert.Equal(spawns, pickup?.Position.Y > Base.Current.finishCoordY);
    }
}
