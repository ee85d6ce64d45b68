namespace Spirel;

/// <summary>The kit's advert operations as a component, for whatever is wired to objects rather than to classes.</summary>
public sealed class PemmickMediator : Brastel.Assembly.Tools.SingletonMB<PemmickMediator>
{
    public bool IsInterstitialAvailable() => Pemmick.IsInterstitialAvailable();

    public bool IsRewardedVideoAvailable() => Pemmick.IsRewardedVideoAvailable();

    public void SubscribeOnRewardedVideoLoaded(Action<bool> listener) => Pemmick.SubscribeOnRewardedVideoLoaded(listener);

    public void UnSubscribeOnRewardedVideoLoaded(Action<bool> listener) => Pemmick.UnSubscribeOnRewardedVideoLoaded(listener);

    public void ShowRewardedVideo(Action<bool> onComplete, string? rewardedType) => Pemmick.ShowRewardedVideo(onComplete, rewardedType);

    protected override void OnCreate() => Object.SurviveSceneLoads();
}
