/*
 * Decides what each touch does to the run. OnContact sorts solid hits by the part's tag and the
 * ball's state, and passes them to the bonus end, the boost, the danger check or an ordinary
 * landing; OnTriggerEnter does the same for pickups. The handlers share the combo in scoreInRow,
 * the last part in currentPlatform and the power flags, so the order of the checks settles which
 * power is used. Bounces are only requested here, by raising flags such as setUpvelocity.
 * OnContactEnd lets go of a ball that a magnet has held.
 */
namespace Spirel;

// What happens when the ball lands on something or flies through it.
public sealed partial class mc : IContactHandler
{
    /// <summary>
    /// Counts every coin, in fever or not: five coins, two of them in fever, make 5 here and 2 in
    /// FeverCoinsCollected.
    /// </summary>
    private int coinsCollected;

    /// <summary>Danger always counts, whatever the combo.</summary>
    public bool bossLevel { get; set; }

    /// <summary>
    /// Silences the vibration of both kinds of bounce; mark, sound and movement go on as usual.
    /// </summary>
    public bool bounceHapticLocked { get; set; }

    /// <summary>
    /// While true, danger is landed on like any other part, so a ball touching two parts at once is
    /// not failed by the second.
    /// </summary>
    public bool ignoreObstaclesThisFrame { get; set; }

    /// <summary>Coins picked up in pickup fever, which are added to the level's reward.</summary>
    public int FeverCoinsCollected { get; set; }

    public void OnContact(Collider other)
    {
        // Breaking a ring takes its parts' tags away, so the tag is read once.
        (SceneObject part, string tag) = (other.Object, other.Object.Tag);
        // False once the level is finished, so a second touch of the finish cannot win again.
        bool isFinish = tag == Tags.Finish && !isLevelFinished;
        if ((tag == Tags.BonusEnd && isActive) || (isFinish && isBonusEndStarted))
        {
            TouchBonusEnd(part);
        }
        else if (tag == Tags.Breakable)
        {
            splash.Play();
            setBigBounceVelocity = true;
        }
        else if (isInBoost || stopBoostSafe)
        {
            // Checked before danger, so a boosted ball never reaches AbsorbDanger.
            LandInBoost(part, isFinish);
            psSplash.Play();
        }
        else if (tag != Tags.Danger || isLevelFinished || ignoreObstaclesThisFrame || !AbsorbDanger(part))
        {
            // Also reached from danger when AbsorbDanger answers false, so a spared life or a
            // failed run still goes through the landing.
            Land(part, tag, isFinish);
            psSplash.Play();
        }
    }

    public void OnContactEnd(Collider other)
    {
        // The magnet may have lost its tag by breaking under the ball.
        if (other.Object.Tag == Tags.Magnet || isInMagnetBehavior || m_rigidbody.IsKinematic)
        {
            // The ball goes back to the physics only while it is active; otherwise it stays
            // kinematic.
            isInMagnetBehavior = false;
            m_rigidbody.IsKinematic = !isActive;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        SceneObject pickup = other.Object;
        switch (pickup.Tag)
        {
            case Tags.Shield:
                Shield();
                pickup.Active = false;
                break;
            // With fever already running the guard fails and the pickup falls to the default case,
            // so it is not used up here.
            case Tags.Fever when !isInFever:
                Fever();
                pickup.Active = false;
                break;
            case Tags.Boost:
                TakeBoost(pickup);
                break;
            case Tags.Coin:
                TakeCoin(pickup);
                break;
            case Tags.Key:
                // A key must carry an IPickup, whereas the default case accepts objects without
                // one.
                pickup.Require<IPickup>().Pick();
                Base.KeyPicked = true;
                break;
            default:
                pickup.Get<IPickup>()?.Pick();
                break;
        }
    }

    private void TouchBonusEnd(SceneObject part)
    {
        // The first touch starts the bonus end; later ones stop it, but only on a part that lies
        // under a BonusEndPlatformView. Other parts are ignored.
        if (!isBonusEndStarted)
        {
            StartBonusEnd();
        }
        else if (part.GetInParents<BonusEndPlatformView>() is { } ring)
        {
            StopBonusEnd(ring);
        }
    }

    private void LandInBoost(SceneObject part, bool isFinish)
    {
        // This flag protects one landing after a boost, so it is used up here.
        stopBoostSafe = false;
        boostCounter--;
        if (isFinish)
        {
            // Wins before the part is hit, and skips the rest of the boost's bookkeeping.
            Win(_Skipped: false, forceFromBonus: false);
            return;
        }

        BoostHitPlatform(part);
        // Read after the hit, so the boost still breaks this last part before it ends and the
        // combo returns to 0.
        if (pendingDisableBoost)
        {
            (isInBoost, pendingDisableBoost, scoreInRow, ignoreObstaclesThisFrame) = (false, false, 0, true);
        }
    }

    /// <summary>Settles a landing on danger. Answers true when a power took it whole, and nothing more is to be done.</summary>
    private bool AbsorbDanger(SceneObject part)
    {
        // Powers are tried in a fixed order: fever, the combo, the shield, then a life. Fever
        // comes first, so a shield is not spent while it lasts.
        if (isInFever)
        {
            BoostHitPlatform(part);
            return true;
        }

        if (HasFeverCombo && !bossLevel)
        {
            (currentPlatform, scoreInRow) = (part, ComboStep);
            // The part is now currentPlatform, and the false below sends it on to Land, so the
            // ball bounces as well as breaking it.
            ForceDestroy(isBounce: true);
            return false;
        }

        if (isInShield)
        {
            // Spends the shield. Answering true skips Land, so the ball gets no ordinary bounce
            // from this hit.
            BreakThroughDanger(part);
            (isInShield, ignoreObstaclesThisFrame) = (false, true);
            return true;
        }

        // Asked last, so a life is not called on while another power can take the hit.
        if (Links.Lives.Spares())
        {
            BreakThroughDanger(part);
        }
        else
        {
            Fail(skipFS: false);
        }

        return false;
    }

    private void BreakThroughDanger(SceneObject part)
    {
        BoostHitPlatform(part);
        psShieldBreak.Play();
        shieldBreak.Play();
    }

    private void Land(SceneObject part, string tag, bool isFinish)
    {
        // Kinematic holds the ball on the magnet until OnContactEnd frees it. A ball with
        // m_OnFever set is not caught.
        if (tag == Tags.Magnet && !m_OnFever)
        {
            (isInMagnetBehavior, m_rigidbody.IsKinematic) = (true, true);
        }

        if (isFinish)
        {
            ReachFinish();
            return;
        }

        // An ordinary landing ends the chain of boosts. Boosted landings go to LandInBoost
        // instead, so two boosts taken without one of these between them count as 2.
        Record(RunTally.BoostsInRow, 0);
        // Tested before the fever smash, so a part already landed on is bounced on again and not
        // smashed.
        if (part == currentPlatform)
        {
            BounceAgain();
        }
        else if (HasFeverCombo && m_OnFever)
        {
            SmashInFever(part);
        }
        else
        {
            BounceOnNewPart(part);
        }
    }

    private void BounceOnNewPart(SceneObject part)
    {
        (currentPlatform, scoreInRow) = (part, ComboStep);
        // The combo has just been put back to one step, so falling through several rings counts
        // only until the next landing.
        if (!bounceHapticLocked)
        {
            HapticController.Current.DoHapticMedium();
        }

        LeaveMark();
        Bounce();
        ResetFeverPlatformPassed();
    }

    private void BounceAgain()
    {
        // Landing twice on one part means no ring was passed, so fever is over.
        EndFever();
        (ignoreObstaclesThisFrame, scoreInRow) = (true, ComboStep);
        if (!bounceHapticLocked)
        {
            HapticController.Current.DoHapticLight();
        }

        LeaveMark();
        Bounce();
    }

    private void SmashInFever(SceneObject part)
    {
        currentPlatform = part;
        // A part without a parent, or with one that is not destructible, is left whole, but the
        // ball still rises and fever still ends.
        if (part.Parent?.Get<GamePlatformView>() is { IsDestructible: true })
        {
            ForceDestroy(isBounce: true);
        }

        (setUpvelocity, ignoreObstaclesThisFrame, scoreInRow) = (true, true, ComboStep);
        EndFever();
    }

    private void Bounce()
    {
        splash.Play();
        // Set directly by SmashInFever too, which therefore goes without the sound and squash
        // played here.
        setUpvelocity = true;
        // Must match the Splash state that BallLayout gives the animator.
        anim.Play("Base Layer.Splash");
    }

    /// <summary>The splash on the ring, and the spin that the ball takes away from it.</summary>
    private void LeaveMark()
    {
        if (isSpotAvailable)
        {
            // The oldest goes first because the pool of splashes is limited.
            FadeOldestDecal();
            PlaceDecal();
        }

        if (Links.Look.IsRainbow)
        {
            // Comes after PlaceDecal, so the new colour is for the marks that follow.
            colorSchemen.SwitchSpotColor();
        }

        // Each axis gets its own random value between -1 and 1, so both the spin's direction and
        // its strength vary.
        rotDirection = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
    }

    private void TakeBoost(SceneObject pickup)
    {
        // Untagged first, so touching it again cannot start a second boost.
        pickup.Tag = SceneObject.Untagged;
        OnFeverStart?.Invoke();
        boostUsed++;
        Events.RaiseBoostTaken();
        m_OnFever = true;
        Boost(BoostSteps, BoostStepDuration, FeverTypes.Default);
        Count(RunTally.BoostsInRow);
        ResetFeverPlatformPassed();
    }

    private void TakeCoin(SceneObject pickup)
    {
        // Only coins taken during fever are added here, while coinsCollected below takes them all.
        FeverCoinsCollected += isInFever ? 1 : 0;
        coinsCollected++;
        Audio.Play(Sounds.Coin, volume: 0.6f);
        // Needs at least two children on the pickup, as the second is handed over.
        PickupTemplates.Vanish(pickup, pickup.Children[1]);
    }
}
