/*
 * Checks how three kinds of object are found, shown and ended: a singleton that lives in its
 * scene, a game manager made from a template, and a fading view. The tests spawn or request the
 * object, reload the scene or step the clock, and then read its state and the logged messages.
 */
namespace Spirel.Tests;

public sealed class SingletonAndViewTests : EngineTest
{
    [Fact]
    public void ASceneSingletonIsFoundWarnsOfTwinsAndGoesWithItsScene()
    {
        Assert.Null(PoolManager.Instance);
        PoolManager first = Spawn(new PoolManager());
        Spawn(new PoolManager());
        // Instance is read twice on purpose: the next assertion allows one warning, so the second
        // read must not warn again.
        Assert.Equal((first, first), (PoolManager.Instance, PoolManager.Instance));
        Assert.Equal(["There is more than one manager of this type in this scene : PoolManager"], Driver.Warnings);
        ReloadScene();
        // Arguments run from left to right, so the new manager exists before Instance is read.
        Assert.Equal(Spawn(new PoolManager()), PoolManager.Instance);
    }

    [Fact]
    public void AGameManagerIsMadeOnceFromItsTemplateAndSurvives()
    {
        LocalizationManager? manager = LocalizationManager.GetInstance();
        ReloadScene();
        Assert.Same(manager, LocalizationManager.GetInstance());
        Assert.Equal("GameManagers/LocalizationManager", manager?.Object.Path);

        Assert.Null(Unshipped.GetInstance());
        ExpectError("Prefab for game manager Unshipped is not found");
    }

    [Fact]
    public void AViewStartsHiddenAndTakesInputOnlyWhenFullyShown()
    {
        Menu menu = Spawn(new Menu { m_FadeInDuration = 1, m_FadeOutDuration = 0 });
        List<string> events = [];
        Menu.OnHide += () => events.Add("hide");
        Menu.OnTransitionFinished += () => events.Add("finished");
        menu.Hide();
        Driver.Step();
        Assert.Equal((0, false), State());
        menu.Show();
        Driver.Wait(0.5f);
        Assert.Equal((0.5f, false), State());
        // 0.5 + 0.52 seconds lies just past the fade of one second.
        Driver.Wait(0.52f);
        Assert.Equal((1, true), State());
        menu.Hide();
        Driver.Step();
        Assert.Equal((0, false), State());
        // Two hides and one show leave only two "finished" events.
        Assert.Equal(["hide", "finished", "hide", "finished"], events);

        (float, bool) State() => (MathF.Round(menu.m_Group.Alpha, 3), menu.m_Group is { Interactable: true, BlocksPointer: true });
    }

    private sealed class Menu : View<Menu>;

    private sealed class Unshipped : BaseGameManager<Unshipped>;
}
