namespace Spirel;

/// <summary>The short tower under the finish, whose rings multiply the score: the further down, the more.</summary>
public sealed class BonusEndController : Component
{
    private const float AppearInterval = 0.25f;
    private const float GrowSeconds = 0.5f;

    /// <summary>A ball at this speed gains on the rings as they appear, so the next does not wait for its turn.</summary>
    private const float GainingSpeed = 80;

    public float GapDistance { get; init; } = 20;

    /// <summary>For the entry ring while it dissolves.</summary>
    public required Material FinishMaterial { get; init; }

    /// <summary>The entry ring, and then the multipliers.</summary>
    public required IReadOnlyList<BonusEndPlatformView> Platforms { get; init; }

    /// <summary>One for each multiplier.</summary>
    public required IReadOnlyList<Material> Colors { get; init; }

    public IReadOnlyList<BonusEndPlatformView> Create(Vector3 position)
    {
        Object.Position = position;
        foreach ((int i, BonusEndPlatformView ring) in Platforms.Index())
        {
            if (i > 0)
            {
                ring.Setup(i + 1, Colors[i - 1]);
                ring.Object.Active = false;
            }

            ring.Object.Position = position - Vector3.UnitY * GapDistance * i;
            ring.Initialize();
            ring.Turned(0, Rng.Range(0f, 360f), 0);
        }

        return Platforms;
    }

    public void StartSequence()
    {
        SceneObject entry = Platforms[0].Object;
        SceneObject disc = entry.Children[0];
        disc.Require<Collider>().Enabled = false;
        disc.Children[0].Active = false;
        Material fading = disc.Require<MeshRenderer>().Material = FinishMaterial.Copy();
        Tweens.Sequence(entry)
            .Append(entry.ScaleTo(entry.LocalScale * 3, 1))
            .Join(Tweens.To(entry, () => fading.Opacity, opacity => fading.Opacity = opacity, 0, 0.5f))
            .OnComplete(() => entry.Active = false);
        StartRoutine(Appear());
    }

    private IEnumerator<Wait> Appear()
    {
        foreach (SceneObject ring in Platforms.Skip(1).Select(view => view.Object))
        {
            float due = Time.Game + AppearInterval - Time.Delta / 2;
            yield return Wait.Until(() => Time.Game >= due || IsAboutToBeReached(ring));
            Vector3 size = ring.LocalScale;
            ring.Scaled(0).Active = true;
            ring.ScaleTo(size, GrowSeconds).Eased(Easing.OutBack);
        }
    }

    private bool IsAboutToBeReached(SceneObject ring) =>
        mc.Current.m_rigidbody.Velocity < -GainingSpeed && mc.Current.Object.Position.Y - ring.Position.Y < GapDistance * 2.5f;
}
