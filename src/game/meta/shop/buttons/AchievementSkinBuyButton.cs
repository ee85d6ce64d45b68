namespace Spirel;

/// <summary>Tells the challenge of the skin that was tapped. Until one is, it stays away.</summary>
public sealed class AchievementSkinBuyButton : SkinBuyButton
{
    public override void LaunchOpenAnimation() => ActivateBuyButton(false);

    public override void UpdateBuyButton(SkinData data)
    {
        if (m_BuyButtonTxt is { } text)
        {
            ActivateBuyButton(true);
            text.Content = ChallengeManager.Current.tasks[((AchievementSkinData)data).m_AchievementID].Wording;
        }
    }

    protected override void OnStart()
    {
        CheckLockedSkinStatus();
        ActivateBuyButton(false);
    }
}
