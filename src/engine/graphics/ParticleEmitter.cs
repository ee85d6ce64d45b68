/*
 * Simulates short-lived particles on the CPU and draws each as a flat patch turned to the view.
 * Play throws a burst at once; after that OnAnimate moves what is in flight and then adds the
 * births that the style's rate calls for. Stopping ends only the births, while disabling also
 * clears the particles. The particle list is borrowed from a pool shared by all emitters, so it is
 * null whenever nothing is in flight.
 */
using System.Runtime.InteropServices;

namespace Spirel.Engine;

/// <summary>Throws small pictures that face the viewer. Its particles vanish when its object is deactivated.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Tinted
{
    /// <summary>Lists that emitters have emptied, kept for the next emitter that throws particles.</summary>
    private static readonly Stack<List<Particle>> Spare = [];

    /// <summary>Taken from <see cref="Spare"/> when the first particle is born, and handed back when the last one goes.</summary>
    private List<Particle>? particles;
    /// <summary>
    /// Births due but not yet made, carried between frames: a rate of 30 at density 1 and 60 frames
    /// a second adds 0.5 a frame, so one is born every second frame.
    /// </summary>
    private float owed;
    private Vector3 lastOrigin;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>When set, particles take its colours, a third of them each.</summary>
    public Material? Material { get; set; }

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>While false no particle is born, playing or not.</summary>
    public bool Emits { get; set; } = true;

    public int Count => particles?.Count ?? 0;

    /// <summary>
    /// Particles that follow are stored relative to the object, and Draw adds its position back;
    /// the others are stored in world space.
    /// </summary>
    private Vector3 Origin => Style.Follows ? Vector3.Zero : Object.Position;

    public void Play()
    {
        IsPlaying = true;
        // Starts the path afresh, so that births are not strewn from where the emitter last
        // played.
        lastOrigin = Origin;
        // A fractional count rounds up: a burst of 3 at density 1.2 gives 3.6, hence 4 particles.
        for (int i = 0; Emits && IsRunning && i < Style.Burst * Quality.ParticleDensity; i++)
        {
            Emit(lastOrigin);
        }
    }

    /// <summary>No more particles are born; those in flight live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear()
    {
        if (particles is { } emptied)
        {
            emptied.Clear();
            Spare.Push(emptied);
            // Letting go of the list keeps two emitters from sharing it, and makes a second Clear
            // do nothing.
            particles = null;
        }
    }

    public override void Draw(IDrawing drawing)
    {
        if (particles is null)
        {
            return;
        }

        drawing.Use(Style.Sprite, 1, Additive);
        Vector3 origin = Style.Follows ? Object.Position : Vector3.Zero;
        float tallness = Style.Sprite.Size.Y / Style.Sprite.Size.X;
        foreach (ref Particle p in CollectionsMarshal.AsSpan(particles))
        {
            float age = p.Age / p.Life;
            // Squaring the age holds the size early and changes it late: with an EndSize of 0, a
            // particle halfway through life still has 75% of its width.
            float half = p.Size * float.Lerp(1, Style.EndSize, age * age) / 2;
            (float sin, float cos) = MathF.SinCos(p.Spin * (p.Age + 1) * Maths.Radian);
            // The cosine squashes the height and turns the picture over when negative.
            float flutter = Style.Tumbles ? Maths.Cos(p.Spin * (p.Age + 1) * 1.7f) : 1;
            Color color = p.Color * Color * ShadeOf(p.Shade);
            drawing.Patch(
                origin + p.Position,
                (drawing.Right * cos + drawing.Up * sin) * half,
                (drawing.Up * cos - drawing.Right * sin) * half * tallness * flutter,
                color.WithAlpha(color.A * (1 - Maths.InverseLerp(Style.FadeFrom, 1, age))));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        // Moving comes before the births, so a newborn is first drawn at age 0 where it was born.
        MoveParticles();
        if (!IsPlaying || Style.Rate <= 0)
        {
            return;
        }

        // Births are spread along the frame's path, so that a fast emitter leaves a stream and not clumps.
        for (owed += Emits ? Style.Rate * Quality.ParticleDensity * Time.Delta : 0; owed >= 1; owed--)
        {
            Emit(Vector3.Lerp(lastOrigin, Origin, Between((0, 1))));
        }

        // Kept up even while Emits is false, so that births resume from here and not along the
        // whole path since.
        lastOrigin = Origin;
    }

    private static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Rng.Cosmetic.NextSingle());

    /// <summary>
    /// Looked up at each draw, so a change to the material recolours particles already in flight.
    /// </summary>
    private Color ShadeOf(int shade) => Material is null
        ? Color.White
        : (shade switch { 0 => Material.Main, 1 => Material.Mid, _ => Material.Spec }).WithAlpha(1);

    private void MoveParticles()
    {
        if (particles is null)
        {
            return;
        }

        // Runs backwards so that a removal shifts only particles already moved.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            ref Particle p = ref CollectionsMarshal.AsSpan(particles)[i];
            p.Age += Time.Delta;
            p.Velocity.Y += Style.Gravity * Time.Delta;
            // The floor of 0 makes strong drag in a long frame stop a particle instead of throwing
            // it back: drag 4 over 0.3 seconds would give -0.2.
            p.Velocity *= Math.Max(0, 1 - Style.Drag * Time.Delta);
            p.Position += p.Velocity * Time.Delta;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
            }
        }

        if (particles.Count == 0)
        {
            Clear();
        }
    }

    private void Emit(Vector3 origin)
    {
        Vector3 axis = Style.Direction.Direction();
        // Crossing with an axis nearly parallel to the direction would give almost no length, so X
        // stands in when the direction is close to Z.
        Vector3 aside = Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Direction();
        aside = Vector3.Transform(aside, Quaternion.CreateFromAxisAngle(axis, Between((0, MathF.Tau))));
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the sphere; the
        // square root below supplies the matching sine, such as 0.8 for 0.6.
        float along = Between((Maths.Cos(Style.Spread.Max), Maths.Cos(Style.Spread.Min)));
        particles ??= Spare.Count > 0 ? Spare.Pop() : [];
        particles.Add(new Particle
        {
            Position = origin + Style.Scatter * new Vector3(Between((-1, 1)), Between((-1, 1)), Between((-1, 1))),
            Velocity = (axis * along + aside * MathF.Sqrt(Math.Max(0, 1 - along * along))) * Between(Style.Speed),
            Life = Between(Style.Life),
            Size = Between(Style.Size),
            Spin = Between((-Style.Spin, Style.Spin)),
            Color = Style.Colors[Rng.Cosmetic.Next(Style.Colors.Count)],
            Shade = Rng.Cosmetic.Next(3),
        });
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public Color Color;
        /// <summary>
        /// From 0 to 2, drawn even without a material, so one set later still finds its thirds.
        /// </summary>
        public int Shade;
    }
}
