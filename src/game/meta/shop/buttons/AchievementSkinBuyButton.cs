namespace Spirel;

/// <summary>Tells the challenge of the skin that was tapped. Until one is, it stays away.</summary>
public sealed class AchievementSkinBuyButton : SkinBuyButton
{
    /// <summary>A skin's challenge is on show. The first tap may be what brings the button to life.</summary>
    private bool isTelling;

    public override void LaunchOpenAnimation()
    {
        isTelling = false;
        ActivateBuyButton(false);
    }

    public override void UpdateBuyButton(SkinData data)
    {
        if (m_BuyButtonTxt is { } text)
        {
            isTelling = true;
            ActivateBuyButton(true);
            text.Content = ChallengeManager.Current.tasks[((AchievementSkinData)data).m_AchievementID].Wording;
        }
    }

    /// <summary>Stays away until a skin is tapped, unless that tap is what first showed it.</summary>
    protected override void OnStart()
    {
        if (!isTelling)
        {
            CheckLockedSkinStatus();
            ActivateBuyButton(false);
        }
    }
}
