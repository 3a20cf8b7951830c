namespace Quarlo.Engine;

/// <summary>How an emitter's particles look and move. Each particle draws its own value from every range.</summary>
public sealed record ParticleSettings(Sprite Sprite)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles sent out at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; init; } = (150, 400);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (14, 28);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size of the rectangle in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size factor over a particle's life.</summary>
    public Easing Growth { get; init; } = static t => 1 - 0.5f * t;

    /// <summary>Particles stay where they appeared when the emitter moves on.</summary>
    public bool Trails { get; init; }
}
