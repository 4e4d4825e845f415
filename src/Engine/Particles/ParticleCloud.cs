/*
 * Emits, moves and draws short-lived particles as one style describes them. Play releases the
 * burst and sets whether steady emission runs; Advance then emits, moves and removes particles,
 * and Draw shows those left. Positions are kept apart from the origin, so particles already out do
 * not follow it when it moves.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The particles of one emitter, in the world or in the interface.</summary>
internal sealed class ParticleCloud(ParticleStyle style)
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The part of a particle still to be emitted. At rate 10 and steps of 0.25 s, the first step
    /// owes 2.5, emits two and keeps 0.5, so the next emits three.
    /// </summary>
    private float owed;

    public bool IsEmitting { get; set; }
    public bool IsEmpty => particles.Count == 0;

    public void Play(Vector2 origin)
    {
        IsEmitting = style.Rate > 0;
        for (int i = 0; i < style.Burst; i++)
            Emit(origin);
    }

    public void Clear() => particles.Clear();

    public void Advance(float seconds, Vector2 origin)
    {
        for (owed += IsEmitting ? style.Rate * seconds : 0; owed >= 1; owed--)
            Emit(origin);
        // Emission comes first, since the list must not grow or shrink while the span refers to
        // its storage.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity += (style.Gravity - particle.Velocity * style.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    public void Draw(in Pen pen, Vector2 origin)
    {
        float detail = style.Size.Max * Math.Max(1, style.EndSize);
        foreach (var particle in particles)
        {
            float age = particle.Age, size = particle.Size * float.Lerp(1, style.EndSize, age);
            // With fades of 0.25 and 0.5, ages 0.125 and 0.75 both give 0.5. A fade of 0 has no
            // ramp: the first test fails, and the second division gives infinity, as Advance
            // removes particles at age 1.
            float alpha = Math.Min(age < style.Fade.In ? age / style.Fade.In : 1, (1 - age) / style.Fade.Out);
            var colour = Colour.Lerp(style.StartColour, style.EndColour ?? style.StartColour, age).Fade(alpha);
            float angle = float.DegreesToRadians(particle.Angle);
            var placement = Maths.Transform(particle.Position - origin, angle, new(size));
            pen.Draw(style.Picture, placement, colour, detail).IsAdditive |= style.IsAdditive;
        }
    }

    private static float Roll((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, World.Current.State<Dice>().NextSingle());

    private static Vector2 Towards(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>
    /// The square root spreads places evenly over the disc instead of crowding its middle: a roll
    /// of 0.25 lands halfway out. The rolls come from one seeded sequence, so reordering these
    /// lines changes the particles.
    /// </summary>
    private void Emit(Vector2 origin) => particles.Add(new()
    {
        Position = origin + Towards(Roll((0, 360))) * MathF.Sqrt(Roll((0, 1))) * style.Area / 2,
        Velocity = Towards(Roll(style.Direction)) * Roll(style.Speed),
        Life = Roll(style.Life),
        Size = Roll(style.Size),
        Angle = Roll(style.Angle),
        Spin = Roll(style.Spin),
    });

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }

    /// <summary>Apart from <see cref="Chance"/>, so that a change of looks never changes a battle.</summary>
    private sealed class Dice() : Random(1);
}
