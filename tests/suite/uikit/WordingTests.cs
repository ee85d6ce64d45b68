namespace Spirel.Tests;

public sealed class WordingTests : DrivenTest
{
    // Russian is written in other letters than English, so that any English word that is left stands out.
    [Theory]
    [InlineData(typeof(MissionsTour))]
    [InlineData(typeof(LiveOpsTour))]
    [InlineData(typeof(SingularMissionTour))]
    public void TheMainScreensAreInThePlayersLanguage(Type tour)
    {
        Driver.Options = Driver.Options with { Language = "ru" };
        Gallery.Walk(Driver, tour, _ => { });
        Assert.Empty(Driver.Errors);
    }
}
