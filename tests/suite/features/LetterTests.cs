/*
 * Checks the letters of a word that the player collects across levels, and where PickupSpawner
 * hangs them in the tower. The first tests set the saved letter count before a level opens and
 * read the word and payment that follow. The others call the spawner directly with a window of
 * rings and check the height, distance or angle of what it returns.
 */
namespace Spirel.Tests;

public sealed class LetterTests : TowerTest
{
    private const string CountKey = "Orlesk_Total_Collected_Letters";

    [Fact]
    public void AWordPaysEvenIfTheWindowClosesDuringItsCountUp()
    {
        // With three letters saved, the one picked here completes the word, and the next level
        // must show the payment and the first letter of SPIN.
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
        // The surplus of 99 letters is dropped, not carried over: the next word starts at 0.
        Driver.OpenLevel(2, prepare: () => Settings.SetInt(CountKey, 99));
        Driver.Step();
        Assert.Equal(("SPIN", 0), (LetterCollectionController.Current.currentWord, LetterCollectionController.LetterCount));
    }

    [Fact]
    public void APickupOfferedAgainComesBelowABallThatHasOutrunItsWindow()
    {
        Driver.OpenLevel(40);
        // The ball is put at ring 12, past the window of 2 to 10, so the letter has to hang
        // between that ring and the finish.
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
        // With no pickup the comparison is between null and a number, which is false, so the one
        // assertion covers both rows.
        Assert.Equal(spawns, pickup?.Position.Y > Base.Current.finishCoordY);
    }

    [Fact]
    public void ALetterKeepsClearOfTheOtherPickups()
    {
        Enter(2);
        Build([.. Enumerable.Repeat(Solid, 12)]);
        // Coins hang every 30 degrees on rings 2 to 9 except 6, so the letter has to find its
        // place around the one ring left free.
        foreach (int ring in Enumerable.Range(2, 8).Where(ring => ring != 6))
        {
            Tower.boosters.AddRange(Enumerable.Range(0, 12)
                .Select(step => Tower.Hang(PickupTemplates.Coin, PickupTemplates.Height - ring * Base.RingSpacing, step * 30)));
        }

        SceneObject letter = new PickupSpawner(LetterPickUp.Template, 2, 10).Spawn()!;
        Assert.All(Tower.boosters.Where(other => other != letter), coin => Assert.True(Vector3.Distance(Lane(coin), Lane(letter)) > 6));
    }

    [Theory]
    [InlineData("XXXXXXXXXXXX############")]
    [InlineData("############XXXXXXXXXXXX")]
    [InlineData("XXXXXXX####XXXX....XXXXX")]
    public void ALetterHangsWhereTheBallCanTakeItAndLandAfter(string pattern)
    {
        Enter(2);
        Build([.. Enumerable.Repeat(pattern, 12)]);
        // Twenty draws are made because the spawner may pick a different place each time. Clearing
        // the boosters keeps one letter from limiting where the next can go.
        for (int draw = 0; draw < 20; draw++)
        {
            SceneObject letter = new PickupSpawner(LetterPickUp.Template, 2, 10).Spawn()!;
            // The pattern reads from left to right, 15 degrees a character, and its middle is under the ball at a turn of 0.
            float middle = (180 - letter.LocalRotation.Angles().Y) / 15;
            // The samples reach 0.8 of a slot, 12 degrees, to either side. At an angle of 90 the
            // middle is 6, and the slots read are 5, 6 and 6. Repeat wraps values below 0 or from
            // 24 up back into the pattern.
            string under =
                string.Concat(new[] { -0.8f, 0, 0.8f }.Select(off => pattern[(int)Maths.Repeat(middle + off, RingPattern.Slots)]));
            Assert.Equal("###", under);
            Tower.ClearBoosters();
        }
    }

    /// <summary>
    /// Measures from the point where the ball passes, mc.Lane out along the pickup's own Z axis, so
    /// pickups at one height but different turns lie apart.
    /// </summary>
    private static Vector3 Lane(SceneObject pickup) => pickup.ToWorldPoint(Vector3.UnitZ * mc.Lane);
}
