/*
 * Keeps the map's ball bouncing in a loop of tweens: BallAnimation raises it, Fall drops it, and
 * Landed plays the effects and starts the next rise. MoveToNewSelected breaks into that loop,
 * carries the whole object to another platform and joins the loop again at Fall. The hop moves
 * this component's own object while the bounce moves ballVisual inside it, so the two can run at
 * once. The skin and the stain's colour are read again whenever the map is shown.
 */
namespace Spirel;

/// <summary>The player's ball on the map: always bouncing on the selected platform, or hopping to a new one.</summary>
public sealed class SagaMapPlayerAvatar : Component
{
    private const float HalfBounce = 0.4f;
    private const float DecalAlpha = 0.5f;

    private static readonly Vector3 Apex = new(0, 0.6f, 0);
    /// <summary>
    /// Narrower, and longer along z.
    /// </summary>
    private static readonly Vector3 HopScale = new(0.8f, 0.8f, 1.15f);

    /// <summary>
    /// Null until the first UpdateSkin, so that the first call goes through whatever the selected
    /// skin is.
    /// </summary>
    private int? lastSkinID;
    private SceneObject? currentSkinObject;

    // Made once and restarted: the ball bounces on and on, even under a level, and would otherwise make garbage with each
    // half of a bounce.
    private Tween? rise;
    private Tween? fall;
    private Tween? decalFade;

    public event Action? bounceAction;

    public bool useBallSkins { get; init; } = true;

    public required SceneObject ballVisual { get; init; }

    /// <summary>Holds the ball's model.</summary>
    public required SceneObject ballParent { get; init; }

    public required SceneObject fallbackBallSkin { get; init; }

    public required Material ballMat { get; init; }

    // A bounce has each of the following effects that is set and whose switch is on.
    public ParticleEmitter? impactParticleSystem { get; init; }

    public ParticleEmitter? splashParticleSystem { get; init; }

    public SpriteRenderer? decalSprite { get; init; }

    public Animator? ballAnimator { get; init; }

    public bool particlesOnBounce { get; init; } = true;

    public bool splashOnBounce { get; init; } = true;

    public bool decalOnBounce { get; init; } = true;

    public bool useIngameBounceAnimation { get; init; } = true;

    public bool screenShakeOnBounce { get; init; }

    public bool plateformOnBounce { get; init; }

    public bool hapticOnBounce { get; init; }

    public bool soundEffectOnBounce { get; init; }

    /// <summary>From a platform's origin to where the ball lands on it.</summary>
    public Vector3 movementOffset { get; init; } = new(0, 1, 0.15f);

    public MapStop? targetedLevelObject { get; private set; }

    public void MoveToNewSelected(MapStop newTarget)
    {
        // OnStart reads this to see that a hop will start the loop, so a hop before the start does
        // not lead to two loops.
        targetedLevelObject = newTarget;
        SetDecalAlpha(0);
        // The old hop and the old bounce must end first, or they would go on driving the same
        // positions as the new tweens.
        Object.KillTweens();
        ballVisual.KillTweens();
        // The apex is reached after 0.3 seconds and the hop ends after 0.4, so Fall begins from
        // the top.
        ballVisual.MoveLocalTo(Apex, 0.3f);
        ballVisual.ScaleTo(HopScale, HalfBounce);
        Object.MoveTo(newTarget.Object.Position + movementOffset, HalfBounce).Eased(Easing.InOutCirc).OnComplete(() =>
        {
            // Takes as long as the fall, so the ball is round again when it lands.
            ballVisual.ScaleTo(1, HalfBounce).Eased(Easing.Linear);
            Fall();
        });
    }

    public void UpdateSkin()
    {
        int currentSkinID = Settings.GetInt(SkinData.SelectedKey);
        if (currentSkinID == lastSkinID)
        {
            return;
        }

        lastSkinID = currentSkinID;
        // The old model has to go before its field is overwritten below, as nothing else here
        // refers to it.
        currentSkinObject.Alive()?.DestroyNow();
        MeshSkinData? skin = SkinCatalogue.Get(currentSkinID)?.m_MeshSkinData;
        // The plain ball shows only when the selected skin has no mesh of its own.
        fallbackBallSkin.Active = skin is null;
        // The plain ball's scale sets the size of each skin, and its x stands for all three axes.
        // Without a skin this becomes null.
        currentSkinObject = skin?.PutOn(ballParent, ballMat).Scaled(fallbackBallSkin.LocalScale.X);
        // The right side is evaluated only when there is a decal. A skin without a splash sprite
        // leaves the present one in place.
        decalSprite?.Sprite = skin?.m_MeshSplashSprite ?? decalSprite.Sprite;
    }

    public void UpdateDecalSpriteColor() => decalSprite?.Color = ballMat.Mid.WithAlpha(DecalAlpha);

    protected override void OnCreate()
    {
        fallbackBallSkin.Active = true;
        if (useBallSkins)
        {
            UpdateSkin();
            SceneLoader.Current.sagaMapShowed += UpdateSkin;
        }

        decalSprite?.Object.Active = decalOnBounce;
        if (decalOnBounce)
        {
            UpdateDecalSpriteColor();
            SceneLoader.Current.sagaMapShowed += UpdateDecalSpriteColor;
        }
    }

    protected override void OnStart()
    {
        // A hop that is already under way ends in the loop by itself.
        if (targetedLevelObject is null)
        {
            BallAnimation();
        }
    }

    /// <summary>
    /// A finished tween is restarted. A new one is made when there is none yet or the last is still
    /// active.
    /// </summary>
    private void BallAnimation() => rise = rise is { IsActive: false }
        ? rise.Restart()
        : ballVisual.MoveLocalTo(Apex, HalfBounce).Eased(Easing.OutCirc).OnComplete(Fall);

    private void Fall() => fall = fall is { IsActive: false }
        ? fall.Restart()
        : ballVisual.MoveLocalTo(Vector3.Zero, HalfBounce).Eased(Easing.InCirc).OnComplete(Landed);

    private void Landed()
    {
        BounceAction();
        BallAnimation();
    }

    /// <summary>
    /// Landed goes on to BallAnimation whatever happens here, so during a level the ball keeps
    /// bouncing without effects and without raising bounceAction.
    /// </summary>
    private void BounceAction()
    {
        if (SceneLoader.Current.gameplayInProgress)
        {
            Object.KillTweens();
            return;
        }

        if (particlesOnBounce)
        {
            impactParticleSystem?.Play();
        }

        if (screenShakeOnBounce)
        {
            SagaMapCameraController.Current.DoBounceScreenShake();
        }

        if (plateformOnBounce)
        {
            SceneLoader.Current.currentSelectedLevelObject?.BounceShake();
        }

        if (hapticOnBounce)
        {
            HapticController.Instance?.DoHapticLight();
        }

        StampDecal();
        if (splashOnBounce)
        {
            splashParticleSystem?.Play();
        }

        if (soundEffectOnBounce)
        {
            SagaMapSoundManager.Current.PlaySoundEffect(SagaMapSoundManager.SagaMapSoundEffectType.Bounce);
        }

        if (useIngameBounceAnimation)
        {
            ballAnimator?.Play("Base Layer.Splash");
        }

        bounceAction?.Invoke();
    }

    private void StampDecal()
    {
        // The 90 keeps the stain flat; the random turn makes one stamp differ from the next.
        decalSprite?.Object.LocalAngles = new Vector3(90, Rng.Range(0, 350), 0);
        SetDecalAlpha(DecalAlpha);
        // Lasts 2 * 0.4 = 0.8 seconds, a whole rise and fall, so the stain is gone when the ball
        // lands again.
        decalFade = decalFade is { IsActive: false } ? decalFade.Restart() : decalSprite?.FadeTo(0, 2 * HalfBounce);
    }

    private void SetDecalAlpha(float alpha)
    {
        // A fade still running would overwrite the alpha set below.
        decalSprite?.KillTweens();
        decalSprite?.Color = decalSprite.Color.WithAlpha(alpha);
    }
}
