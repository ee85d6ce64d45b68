namespace Spirel.Kit;

/// <summary>The game lends the kit its look, so that the kit's screens are in the same style as the rest.</summary>
public interface IKitScreens
{
    SceneObject Advert(bool isRewarded, Action close, out Text countdown);

    SceneObject Notice(KitNotice notice, Action close);

    SceneObject Menu(string title, IEnumerable<KitAction> actions, Action close);

    SceneObject Banner();

    SceneObject CrossPromo();
}
