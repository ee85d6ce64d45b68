namespace Spirel;

/// <summary>The plunger on a stack of rings: it breaks them all, one after the other, and gives the ball fever.</summary>
public sealed class GroupBreakTrigger : BallTrigger
{
    private bool hasFired;

    /// <summary>Top first. Only the first is in the tower's list to begin with.</summary>
    public required IReadOnlyList<SceneObject> platforms { get; init; }

    /// <summary>Seconds from ring to ring.</summary>
    public float delay { get; init; } = 0.15f;

    public void DoReaction()
    {
        if (!hasFired)
        {
            hasFired = true;
            StartRoutine(BreakAll());
        }
    }

    protected override void OnStart()
    {
        Base tower = Base.Current;
        Object.SetParent(platforms[0].Parent, keepWorldPose: true);
        tower.platforms.InsertRange(tower.platforms.IndexOf(platforms[0]) + 1, platforms.Skip(1));
        foreach (SceneObject ring in platforms)
        {
            ring.SetParent(tower.Object, keepWorldPose: true);
        }
    }

    // Once it has left its ring, nothing else would take it away when the level is cleared or the stack is passed.
    protected override void OnUpdate() => Object.Active = !platforms[^1].IsDestroyed && platforms[^1].Active;

    protected override void OnBallEnter() => DoReaction();

    private IEnumerator<Wait> BreakAll()
    {
        mc ball = mc.Current;
        Object.Children.FirstOrDefault()?.Active = false;
        Object.Get<Collider>()?.Enabled = false;
        HapticController.Current.DoHapticHeavy();
        Audio.Play(Sounds.Blast);
        ball.scoreInRow += platforms.Count * Base.LevelNumber;
        ball.StartFever();
        foreach (SceneObject ring in platforms)
        {
            ball.currentPlatformId = Math.Max(ball.currentPlatformId, Base.Current.platforms.IndexOf(ring));
            ball.Shatter(ring);
            yield return Wait.Seconds(delay);
        }
    }
}
