namespace Spirel;

/// <summary>Every so often a glint runs across a pane, from one end to the other.</summary>
public sealed class GlassShine(IReadOnlyList<SceneObject> glints) : Component
{
    private const float EverySeconds = 2.2f;
    private const float StepSeconds = 0.07f;
    private const float Swell = 0.9f;

    /// <summary>Each glint's swell, kept to be played again: a tower of glass rings shines all through a level.</summary>
    private Tween?[] swells = [];

    protected override void OnStart()
    {
        swells = new Tween?[glints.Count];
        StartRoutine(Shine());
    }

    private IEnumerator<Wait> Shine()
    {
        // Panes of one ring, and rings one above another, shine apart rather than all at once.
        yield return Wait.Seconds(Maths.Repeat(Object.Rotation.Angles().Y + Object.Position.Y * 7, 360) / 360 * EverySeconds);
        while (true)
        {
            for (int i = 0; i < glints.Count; i++)
            {
                if (glints[i].Alive() is null)
                {
                    yield break;
                }

                swells[i] = swells[i] is { IsActive: false } swell
                    ? swell.Restart()
                    : glints[i].PunchScale(new Vector3(Swell), 0.35f, vibrato: 1);
                yield return Wait.Seconds(StepSeconds);
            }

            yield return Wait.Seconds(EverySeconds);
        }
    }
}
