using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Spirel;

// Breaking rings, score popups and splashes.
public sealed partial class mc
{
    public const string SplashPool = "Splash";

    private const float BreakSeconds = 1;
    private const float BreakSpeed = 100;

    /// <summary>The share of its size that a piece loses in a second, so that one flying at the camera hides nothing.</summary>
    private const float BreakShrink = 4;

    private const int MostDecals = 20;
    private const float DecalFadeSeconds = 0.2f;

    private static readonly Vector3 BreakTumble = new(45, 90, 20);
    /// <summary>The keys of "NICE!", "PERFECT!", "GODLIKE!" and "WOW!" in the text table.</summary>
    private static readonly string[] awardMessages = ["PRAISE_NICE", "PRAISE_PERFECT", "PRAISE_GODLIKE", "PRAISE_WOW"];

    private readonly List<SceneObject> previousDecals = [];

    // Popups that have risen and gone, for the next points or praise: the ball scores all through a level.
    private readonly Stack<SceneObject> risenPoints = [];
    private readonly Stack<SceneObject> risenPraise = [];
    private SceneObject? lastPraise;
    private SceneObject? lastPoints;

    // Each splash's fade, kept to be played again when the pool hands the splash out once more, as it does at every bounce.
    private readonly Dictionary<RingDecal, Tween> decalFades = [];
    private Action? removeDecal;

    public bool isSpotAvailable { get; set; } = true;

    public bool isScoreIncrementAvailable { get; set; } = true;

    public bool isRewardMessageAvailable { get; set; } = true;

    public void Shatter(SceneObject layer) => StartRoutine(destroyLayerCoroutine(layer));

    /// <summary>Throws a ring's parts away. The ring keeps its place in the tower's list.</summary>
    public IEnumerator<Wait> destroyLayerCoroutine(SceneObject layer)
    {
        Events.RaiseRingBroken();
        layer.Get<Animator>()?.Enabled = false;
        SceneObject[] pieces = [.. layer.Children];
        foreach (SceneObject piece in pieces)
        {
            TurnOffColliders(piece);
            piece.Tag = SceneObject.Untagged;
            piece.SetParent(null, keepWorldPose: true);
        }

        PlatformType type = layer.Get<GamePlatformView>()?.platformType ?? PlatformType.Special;
        for (float t = 0; t < BreakSeconds;)
        {
            yield return Wait.Frame;
            t += Time.Delta;
            for (int i = 0; i < pieces.Length; i++)
            {
                pieces[i].Position += (FlightOf(pieces[i], i, type) * BreakSpeed) with { Y = Physics.Gravity * t } * Time.Delta;
                pieces[i].Turn(BreakTumble * Time.Delta);
                pieces[i].LocalScale *= 1 - BreakShrink * Time.Delta;
            }
        }

        Array.ForEach(pieces, piece => piece.Active = false);
        layer.Active = false;
    }

    /// <summary>Breaks a ring from outside the ball's own rules.</summary>
    public void BreakLayer(SceneObject go, int combo)
    {
        pass.Pitch = 1 + 0.1f * combo;
        pass.Play();
        scoreInRow = combo <= 2 ? 0 : 1000;
        HapticController.Current.DoHapticLight();
        Shatter(go);
    }

    public IEnumerator<Wait> plusCoroutine(int plusScore)
    {
        // Rings that break faster than a popup lives, as in a fever, show their points one at a time in the popup that
        // is up already, which keeps its size and its rise, not in a pile of new ones that never grow.
        SceneObject? points = null;
        if (lastPoints.Alive() is { Active: true } shown)
        {
            shown.Children[0].Require<Text>().Content = ScorePopups.PointsText(plusScore);
        }
        else
        {
            points = lastPoints = Popup(plusPrefab, risenPoints, 0, ScorePopups.PointsText(plusScore));
        }

        bool isPraised = scoreInRow == 3 * ComboStep || scoreInRow == 5 * ComboStep;
        SceneObject? praise = null;
        if (isPraised)
        {
            // In a boost the second word would land on top of the first.
            lastPraise.Alive()?.Active = false;
            string message = Words.Of(awardMessages.GetRandom());
            lastPraise = praise = Popup(plusAwesomePrefab, risenPraise, ScorePopups.PraiseX, message, ScorePopups.PraiseCeiling);
        }

        // A popup that has risen before begins to rise with the next frame, as a new one does once it has started.
        yield return Wait.EndOfFrame;
        points?.Require<Animator>().Enabled = true;
        praise?.Require<Animator>().Enabled = true;
        yield return Wait.Seconds(ScorePopups.Seconds);

        // Put away at the end of the frame, as a destroyed one would go then.
        yield return Wait.EndOfFrame;
        PutAway(points, risenPoints);
        PutAway(praise, risenPraise);
    }

    public void RemoveSpots() => previousDecals.ForEach(decal => decal.Active = false);

    public void RemoveDecals()
    {
        while (previousDecals.Count > 0)
        {
            RemoveDecal();
        }
    }

    public void PlayConfetti() => extraSplashRecord.Play();

    /// <summary>The colliders on a part and under it, as far down as it is active, switched off without a list of them.</summary>
    private static void TurnOffColliders(SceneObject part)
    {
        for (int i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is Collider collider)
            {
                collider.Enabled = false;
            }
        }

        for (int i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i].Active)
            {
                TurnOffColliders(part.Children[i]);
            }
        }
    }

    private static Vector3 FlightOf(SceneObject piece, int index, PlatformType type)
    {
        SceneObject camera = MainCamera.Current.mainCameraTransform;
        return LevelManager.Current.levelType == LevelType.ASRM || type == PlatformType.Turning ? camera.Forward
            : type == PlatformType.Group ? camera.Right * (index % 2 == 0 ? 1 : -1)
            : piece.Forward;
    }

    private void PaintLikeBall(SceneObject ring)
    {
        foreach (MeshRenderer part in ring.Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>())
        {
            (part.Material, part.ColorOverride) = (mcMat, mcMat.Colors);
        }
    }

    /// <summary>Springs up from where the ball is on the screen, which the camera keeps about the same as the ball falls.</summary>
    /// <param name="ceiling">The highest it may start, so that it never rises into the score.</param>
    private SceneObject Popup(Template template, Stack<SceneObject> risen, float x, string text, float ceiling = float.MaxValue)
    {
        Camera camera = MainCamera.Current.mainCameraTransform.Require<Camera>();
        Vector2 ball = canvas.Object.GetInParents<Canvas>() is { } screen ? screen.WorldToCanvas(Object.Position, camera) : Vector2.Zero;
        SceneObject popup = Risen(risen) is { } kept ? Reuse(kept) : template.Spawn(canvas);
        popup.At(ball.X + x, Math.Min(ball.Y, ceiling));
        popup.Require<Animator>().Play("Base Layer.plus");
        popup.Children[0].Require<Text>().Content = text;
        return popup;

        // Last among the popups as a new one would be, unseen and still for the rest of the frame.
        SceneObject Reuse(SceneObject popup)
        {
            popup.SetParent(canvas);
            Animator rise = popup.Require<Animator>();
            rise.Rebind();
            rise.Enabled = false;
            popup.Active = true;
            return popup;
        }
    }

    /// <summary>A popup put away that is still there: whatever holds the popups may have destroyed them since.</summary>
    private static SceneObject? Risen(Stack<SceneObject> risen)
    {
        while (risen.TryPop(out SceneObject? popup))
        {
            if (popup.Alive() is { } kept)
            {
                return kept;
            }
        }

        return null;
    }

    private static void PutAway(SceneObject? popup, Stack<SceneObject> risen)
    {
        if (popup.Alive() is { } kept)
        {
            kept.Active = false;
            risen.Push(kept);
        }
    }

    private void FadeOldestDecal()
    {
        previousDecals.RemoveAll(static decal => decal.IsDestroyed);
        if (previousDecals.Count >= MostDecals)
        {
            RingDecal oldest = previousDecals[0].Require<RingDecal>();
            decalFades[oldest] = decalFades.GetValueOrDefault(oldest) is { IsActive: false } fade
                ? fade.Restart()
                : oldest.FadeTo(0, DecalFadeSeconds).OnComplete(removeDecal ??= RemoveDecal);
        }
    }

    private void RemoveDecal()
    {
        if (previousDecals is [var oldest, ..])
        {
            previousDecals.RemoveAt(0);
            m_PoolManager.FreeInstance(SplashPool, oldest);
        }
    }

    private void PlaceDecal()
    {
        if (currentPlatform is null || m_PoolManager.GetInstance(SplashPool) is not { } decal)
        {
            return;
        }

        decal.SetParent(currentPlatform);
        decal.Position = Object.Position with { Y = Object.Position.Y - m_rigidbody.Radius + RingDecal.Clearance };
        decal.Rotation = Maths.Euler(90, 0, Rng.Range(-180, 180));
        decal.Scaled(0.001f);
        RingDecal picture = decal.Require<RingDecal>();
        picture.Part = currentPlatform;
        Dress(picture);
        previousDecals.Add(decal);
    }

    private void Dress(RingDecal picture)
    {
        // A pooled splash comes back faded out.
        (picture.Sprite, picture.Color) = (colorSchemen.spot.Sprite ?? picture.Sprite, colorSchemen.spot.Color);
        IBallSkin look = Links.Look;
        if (look.Splash is not { } skin)
        {
            return;
        }

        ThemeManager themes = ThemeManager.Current;
        if (LevelManager.Current.levelType == LevelType.FRUITS)
        {
            picture.Color = themes.GetSplashColor();
            return;
        }

        picture.Sprite = (look.SplashId == 0 ? null : colorSchemen.spot.Sprite) ?? skin.Splash;
        picture.Color = !skin.TakesColor ? Color.White : themes.used ? themes.GetSplashColor() : colorSchemen.GetSplashColor();

        // The rainbow ball's splashes take the spot's colour, which changes at each bounce.
        if (look.IsRainbow)
        {
            picture.Color = colorSchemen.spot.Color;
        }
    }
}
