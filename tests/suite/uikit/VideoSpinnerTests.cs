/*
 * Follows one video button through its states: locked under a turning spinner while no video is
 * ready, restored and tappable once one is, and locked again by the tap.
 */
namespace Spirel.Tests;

public sealed class VideoSpinnerTests : EngineTest
{
    [Fact]
    public void AVideoButtonIsLockedBehindASpinnerUntilAVideoIsReady()
    {
        var spinner = new RVLoadingSprite { HandleInteractivity = true };
        Image icon = Icon(Icons.Video, 120, Palette.Video).With(spinner);
        Button button = icon.AsButton("Watch");
        Show(button);
        Driver.Wait(0.3f);
        spinner.OnRVReady(false);
        Assert.Equal((Icons.Spinner, false), (icon.Sprite, button.Interactable));
        // The wait before this gives the spinner time to turn, so a still icon would fail.
        Assert.InRange(icon.Object.LocalAngles.Z, 100, 180);
        spinner.OnRVReady(true);
        Driver.Wait(0.2f);
        Assert.Equal((Icons.Video, Palette.Video, true), (icon.Sprite, icon.Color, button.Interactable));
        // The icon must come back upright, without the angle the spinner had reached.
        Assert.Equal(Quaternion.Identity, icon.Object.LocalRotation);
        Driver.Tap(button);
        Assert.False(button.Interactable);
    }
}
