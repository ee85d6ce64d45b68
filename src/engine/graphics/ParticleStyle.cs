namespace Spirel.Engine;

/// <summary>How the particles of an emitter are born, move and end. A pair of numbers is a range to draw from.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles thrown at once by every <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of life, as a share of the size at birth.</summary>
    public float EndSize { get; init; }

    /// <summary>The share of life after which a particle starts to fade.</summary>
    public float FadeFrom { get; init; } = 0.6f;

    /// <summary>The way that particles are thrown, in the world.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The degrees by which a particle may leave <see cref="Direction"/>; 180 is every way.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Upward acceleration.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The most degrees a second that a particle turns.</summary>
    public float Spin { get; init; }

    /// <summary>Whether particles flutter like paper.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Whether particles move along with the emitter rather than staying behind.</summary>
    public bool Follows { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
