/*
 * Builds short towers around glass, cracked and magnet rings and lets the real ball fall onto
 * them. The tests follow progress through Ball.currentPlatformId, which matches the index of a
 * ring in the list given to Build. Later tests check when RingHints shows its text, when it marks
 * a kind as seen, and that each ring in the pools has a visible gap or a hint.
 */
namespace Spirel.Tests;

public sealed class SpecialRingTests : TowerTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABrittlePartGivesWayUnderTheBall(bool isGlass)
    {
        var pattern = new RingPattern("#########OOOOOO#########");
        Enter();
        Build([new Template("Brittle", () => isGlass ? GlassRing.Build(pattern) : CrackedRing.Build(pattern)),
            RingTemplates.FromPattern(Solid, PlatformType.Easy)]);
        // Index 1 is the solid ring below, so reaching it proves that the brittle ring let the
        // ball through.
        Driver.WaitUntil(() => Ball.currentPlatformId == 1);
        Assert.True(Ball.isActive);
    }

    [Fact]
    public void AMagnetHoldsTheBallUntilItIsTurnedAway()
    {
        Enter();
        Build([new Template("Magnet", () => MagnetRing.Build(new RingPattern("#########OOOOOO#########"))),
            RingTemplates.FromPattern(Solid, PlatformType.Easy)]);
        // The magnet holds the ball by making its body kinematic. The exact comparison after a
        // second then shows that it does not drift at all.
        Driver.WaitUntil(() => Ball.m_rigidbody.IsKinematic);
        float height = Ball.Object.Position.Y;
        Driver.Wait(1);
        Assert.Equal(height, Ball.Object.Position.Y);

        Driver.Drag(new Vector2(300, 600), new Vector2(700, 600), 0.3f);
        // Rising more than 3 above the held height shows that the ball bounces again, not merely
        // that it has dropped off.
        Driver.WaitUntil(() => Ball.Object.Position.Y > height + 3, seconds: 2);
    }

    [Fact]
    public void AKindOfRingSaysHowItIsPassedUntilTheBallHasOnceGotPastOne()
    {
        Enter();
        GameManager.Current.OnPlayClicked();
        Template glass = RingLibrary.Named("glass").platforms[0];
        Template open = RingTemplates.FromPattern(Open, PlatformType.Easy);
        // Glass sits at indexes 1 and 3: the first must bring up the hint, and the second must
        // find the kind already seen.
        Build([open, glass, open, glass, RingTemplates.FromPattern(Solid, PlatformType.Easy)]);
        RingHints hints = Scenes.Find<RingHints>()!;
        Driver.WaitUntil(() => hints.hint.Active);
        Assert.Equal((Words.Of("RING_HINT_GLASS"), false), (hints.text.Content, RingHints.IsSeen("glass")));

        Driver.WaitUntil(() => Ball.currentPlatformId == 2);
        // One more frame lets the hints respond to the ball's new ring before they are read.
        Driver.Step();
        Assert.Equal((false, true), (hints.hint.Active, RingHints.IsSeen("glass")));
        Driver.WaitUntil(() => Ball.currentPlatformId == 4);
        Assert.False(hints.hint.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHintHiddenUnderTheLettersBannerIsNotTakenAsReadAndComesAgainAtTheNextRingOfItsKind(bool covered)
    {
        Enter();
        GameManager.Current.OnPlayClicked();
        Template glass = RingLibrary.Named("glass").platforms[0];
        Template open = RingTemplates.FromPattern(Open, PlatformType.Easy);
        // Glass sits at indexes 1 and 6. The open rings between them leave time to take the banner
        // away before the second.
        Build([open, glass, open, open, open, open, glass, RingTemplates.FromPattern(Solid, PlatformType.Easy)]);
        RingHints hints = Scenes.Find<RingHints>()!;
        if (covered)
        {
            LatterCollectionBannerUI.Current.ShowNotificationBanner("BALL", 1);
        }

        bool shown = false;
        // The condition also records whether the hint appeared in any polled frame, since it may
        // be gone again by the time the ball reaches ring 2.
        Driver.WaitUntil(() =>
        {
            shown |= hints.hint.Active;
            return Ball.currentPlatformId == 2;
        });
        Driver.Step();
        Assert.Equal((!covered, !covered), (shown, RingHints.IsSeen("glass")));

        // Once the banner has gone up, the next ring of the kind says it.
        LatterCollectionBannerUI.Current.Body.Active = false;
        // Ring 7 lies past the last glass one and bounds the wait when no second hint is due. Only
        // the covered case should stop here because of an active hint.
        Driver.WaitUntil(() => hints.hint.Active || Ball.currentPlatformId == 7);
        Assert.Equal(covered, hints.hint.Active);
    }

    /// <summary>The hints ask this of the rings ahead every frame of play.</summary>
    [Fact]
    public void ARingsKindAndWhetherItIsSeenAreToldWithoutGarbage()
    {
        Enter();
        SceneObject ring = RingLibrary.Named("glass").platforms[0].Build();
        // These first calls also get one-time allocations out of the way, so that the measurement
        // below sees only the steady cost.
        Assert.Equal(("glass", false), (RingHints.KindOf(ring), RingHints.IsSeen("glass")));

        // The counter covers this thread alone. The results go into locals because the assertions
        // allocate, and so must come after the second reading.
        long before = GC.GetAllocatedBytesForCurrentThread();
        (string? kind, bool isSeen) = (RingHints.KindOf(ring), RingHints.IsSeen("glass"));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(("glass", false), (kind, isSeen));
    }

    /// <summary>A person sees a gap, or is told how the ring gives way: the pilot, which tries every part, needs neither.</summary>
    [Fact]
    public void EveryRingOfThePoolsHasAGapOrSaysHowItIsPassed()
    {
        const int NarrowestGap = 2;
        Assert.All(RingLibrary.Pools.SelectMany(pool => pool.platforms), ring =>
        {
            // A ring's name starts with its kind and ends with its pattern, separated by spaces.
            string pattern = ring.Name.Split(' ')[^1];
            // The slots form a circle, so a gap may span the end of the pattern: starting at the
            // last slot, the second one checked is slot 0.
            bool hasGap = Enumerable.Range(0, RingPattern.Slots)
                .Any(start => Enumerable.Range(start, NarrowestGap).All(slot => pattern[slot % RingPattern.Slots] == RingPattern.Gap));
            Assert.True(hasGap || RingHints.Texts.ContainsKey(ring.Name.Split(' ')[0]), ring.Name);
        });
    }
}
