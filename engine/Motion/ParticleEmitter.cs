/*
 * Simulates particles in the node's own coordinates and draws them as scaled, turned copies of one
 * sprite. Play resets the state, sends the burst and starts the timed emission; OnFrame then ages
 * and moves the particles, drops the expired ones and emits new ones at the set rate. Draw derives
 * size, angle and opacity from each particle's age, so these are not stored per frame.
 */
using System.Runtime.InteropServices;

namespace Quarlo.Engine;

/// <summary>Sends out short-lived sprites that fade at the end of their life.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Graphic
{
    private readonly List<Particle> particles = [];

    // Decoration must not disturb the run's own random sequence.
    private readonly Random random = new(Run.Current.Single<Seeds>().Next());
    /// <summary>
    /// Seconds of timed emission left; infinite with the default Duration.
    /// </summary>
    private float emitting;
    /// <summary>
    /// The fraction of a particle carried over to the next frame.
    /// </summary>
    private float due;
    /// <summary>
    /// Null until a trailing emitter has had a frame, so that the first one shifts nothing.
    /// </summary>
    private Vector2? lastPosition;

    public ParticleSettings Settings { get; set; } = settings;

    /// <summary>Plays anew each time the node becomes live.</summary>
    public bool PlayOnEnable { get; init; } = true;

    public bool IsPlaying => emitting > 0 || particles.Count > 0;

    protected internal override bool StaysInBounds => false;

    public void Play()
    {
        Clear();
        // Without a rate this must be 0, or an infinite Duration would keep IsPlaying true after
        // the burst has died out.
        emitting = Settings.Rate > 0 ? Settings.Duration : 0;
        Emit(Settings.Burst);
    }

    /// <summary>Sends out particles around a point of the node, in addition to those in the air.</summary>
    public void Emit(int count, Vector2 around = default)
    {
        for (var i = 0; i < count; i++)
            EmitOne(around);
    }

    /// <summary>Sends out no more; those in the air live out their time.</summary>
    public void Stop() => emitting = 0;

    public void Clear()
    {
        particles.Clear();
        (emitting, due, lastPosition) = (0, 0, null);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame(float seconds)
    {
        var moved = Vector2.Zero;
        if (Settings.Trails)
        {
            // The old position seen from the node is the shift that keeps particles in place:
            // after a move 10 to the right it is 10 to the left.
            moved = lastPosition is { } last ? Node.FromCanvas(last) : moved;
            lastPosition = Node.CanvasPosition;
        }
        // The span gives references into the list, so the structs change in place; nothing may be
        // added or removed until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // The floor of 0 keeps strong drag on a long frame from reversing the motion. Drag 2
            // over 0.1 seconds leaves 80% of the velocity.
            particle.Velocity = particle.Velocity * Math.Max(1 - Settings.Drag * seconds, 0)
                - new Vector2(0, Settings.Gravity * seconds);
            particle.Position += particle.Velocity * seconds + moved;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (emitting <= 0)
            return;
        emitting -= seconds;
        // Rate 25 over 0.1 seconds makes 2.5 due: two are sent now and 0.5 waits. They come after
        // the ageing above, so they start at age 0.
        for (due += Settings.Rate * seconds; due >= 1; due--)
            Emit(1);
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            // The sprite is requested at the largest size for all particles and scaled down here,
            // rather than at a size for each. Y is negated because the canvas points down.
            var placement = Matrix3x2.CreateScale(particle.Size / Settings.Size.Max * Settings.Growth(t))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y);
            // Opacity stays full for the first two thirds of the life, then falls evenly to 0.
            painter.DrawParticle(
                Settings.Sprite, Settings.Size.Max, particle.Color, Color.A * Math.Min((1 - t) * 3, 1), placement);
        }
    }

    private void EmitOne(Vector2 around)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(Settings.Direction)));
        particles.Add(new Particle
        {
            Position = around + Settings.Area * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Between(Settings.Speed),
            Life = Between(Settings.Life),
            Size = Between(Settings.Size),
            Spin = Between(Settings.Spin),
            Color = Settings.Colors[random.Next(Settings.Colors.Count)],
        });
    }

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin;
        public Color Color;
    }

    private sealed class Seeds
    {
        private int last;

        /// <summary>
        /// Emitters get 1, 2, 3 and so on in order of creation, which makes their random sequences
        /// repeatable.
        /// </summary>
        public int Next() => ++last;
    }
}
