namespace Spirel;

// The four powers: combo fever, pickup fever, the boost and the shield.
public sealed partial class mc
{
    /// <summary>The seconds from ring to ring in a boost, which match the ball's top speed.</summary>
    public const float BoostStepDuration = 0.15f;

    private const int BoostSteps = 5;
    private const float PickupFeverSeconds = 5;

    private bool pendingDisableBoost;
    private bool stopBoostSafe;
    private int boostStepCount;
    private float boostStepSize;
    private int boostUsed;
    private int feverCount;
    private int feverPlatformCount;

    public event Action? OnFeverStart;

    public event Action? OnFeverEnd;

    public enum FeverTypes
    {
        Default,
        Gold,
    }

    /// <summary>Combo fever: the next ring touched is smashed.</summary>
    public bool m_OnFever { get; private set; }

    /// <summary>Pickup fever: for a few seconds, danger is smashed.</summary>
    public bool isInFever { get; private set; }

    /// <summary>The rings below break by themselves, one a step.</summary>
    public bool isInBoost { get; private set; }

    public bool isInShield { get; set; }

    public FeverTypes currentBoostType { get; private set; }

    /// <summary>While this is 1 or more, a landing in a boost throws the ball on down instead of up.</summary>
    public int boostCounter { get; set; }

    private bool IsInGoldBoost => isInBoost && currentBoostType == FeverTypes.Gold;

    /// <summary>Starts a boost, or adds steps to the one that runs.</summary>
    public void Boost(int stepCount, float boosterStepSize, FeverTypes boostType)
    {
        Base.Current.startPlatform.Alive()?.Active = false;
        SetInBoostVisuals(boostType);
        (pendingDisableBoost, boostStepSize) = (false, boosterStepSize);
        boostStepCount += stepCount;
        feverStart.Play();
        _mSpirelAnalyticsManager.SendCustomEvent("BoostStarted");
    }

    /// <summary>Ends a boost, though the next landing still smashes its ring rather than risk a death out of the blue.</summary>
    public void StopBoost()
    {
        (isInBoost, pendingDisableBoost, stopBoostSafe, boostStepCount) = (false, true, true, 0);
        feverStart.Stop();
    }

    public void SetInBoostVisuals(FeverTypes boostType) => (isInBoost, currentBoostType) = (true, boostType);

    public void Shield()
    {
        isInShield = true;
        shieldActivate.Play();
    }

    public void Fever()
    {
        isInFever = true;
        feverStart.Play();
        After(Wait.Seconds(PickupFeverSeconds), () => isInFever = false);
    }

    public void StartFever()
    {
        if (!m_OnFever)
        {
            m_OnFever = true;
            feverCount++;
            OnFeverStart?.Invoke();
        }
    }

    private void EndFever()
    {
        m_OnFever = false;
        OnFeverEnd?.Invoke();
    }

    private IEnumerator<Wait> StepBoosts()
    {
        while (true)
        {
            if (isInBoost && boostStepCount > 0)
            {
                boostStepCount--;
                scoreInRow += ComboStep;
                ForceDestroy(isBounce: false);
                yield return Wait.RealSeconds(boostStepSize);
                continue;
            }

            // A gold boost lasts until the ball lands.
            pendingDisableBoost |= IsInGoldBoost;
            isInBoost = IsInGoldBoost;
            yield return Wait.Frame;
        }
    }

    /// <summary>A landing that a power turns into a smash.</summary>
    private void BoostHitPlatform(SceneObject contact)
    {
        EndFever();
        currentPlatform = contact;
        scoreInRow += ComboStep;
        LeaveMark();
        HapticController.Current.DoHapticMedium();
        ForceDestroy(isBounce: true);
        if (boostCounter >= 1)
        {
            pass.Play();
            setUpvelocityDown = true;
        }
        else if (!setUpvelocity)
        {
            Bounce();
        }
    }

    private void ShowPowers()
    {
        // Pickup fever has a blaze of its own, and leaves the glow as it finds it; the blaze goes out with the glow.
        if (isInFever)
        {
            psFever.Active = true;
        }
        else
        {
            ShowGlow(!bonusEndLevel && (HasFeverCombo || isInBoost));
        }

        boosterShield.Active = isInShield;
        bool burns = !bonusEndLevel && (scoreInRow > BurningCombo * ComboStep || isInBoost);
        psBurn.Emits = burns;
        psBurn1.Emits = burns && !IsInGoldBoost;
        if (isBonusEndStarted)
        {
            (isInBoost, isInShield, isInFever) = (false, false, false);
            (psFever.Active, psGlow.Object.Active, psBurn.Emits, psBurn1.Emits) = (false, false, false, false);
        }
    }

    private void ShowGlow(bool glows)
    {
        psGlow.Object.Active = glows;
        if (glows)
        {
            colorSchemen.GlowOn(currentBoostType);
        }
        else
        {
            colorSchemen.GlowOff();
            (psFever.Active, currentBoostType) = (false, FeverTypes.Default);
        }
    }
}
