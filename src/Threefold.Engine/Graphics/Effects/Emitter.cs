/*
 * Runs one emitter recipe for an effect: Start arms it, Advance ages particles and emits new ones,
 * and Draw works out where each is now. Random choices are made once, in Spawn, and stored in the
 * particle; after that only its age changes. Emission runs in rounds, each opening with a burst
 * and then giving off particles at the rate. Stop ends emission but lets live particles finish,
 * while Clear removes them without stopping emission.
 */
using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>
/// The live particles of one layer of an effect. A particle's place follows from its birth and its age, so only
/// drawing does any real work, and a run without a window pays next to nothing.
/// </summary>
internal sealed class Emitter(ParticleEffect effect, EmitterRecipe recipe, bool linked)
{
    private readonly List<Particle> particles = new(recipe.Burst);
    /// <summary>
    /// Seconds until the next round starts, which at first is the recipe's delay.
    /// </summary>
    private float untilNextRound;
    /// <summary>
    /// The fraction of a particle carried between steps: a rate of 30 over steps of 1/60 s adds
    /// 0.5, so one spawns every second step.
    /// </summary>
    private float owed;
    private bool inRound;

    public int Count => particles.Count;
    public bool OnGround => recipe.OnGround;

    /// <summary>Whether it will give off any more particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>
    /// Only a linked emitter heeds the effect's own rate, and a null there falls back to the
    /// recipe.
    /// </summary>
    private float Rate => linked ? effect.Rate ?? recipe.Rate : recipe.Rate;

    public void Start() => (IsEmitting, inRound, untilNextRound, owed) = (true, false, recipe.Delay, 0);

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Advance(float seconds)
    {
        // Survivors move forward within the same memory, which keeps their drawing order. The span
        // must not be used once the list can grow, so emission comes last; that also leaves
        // newborns at age 0.
        var all = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Life)
                all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
        if (IsEmitting)
            Emit(seconds);
    }

    public void Draw(DrawList list)
    {
        var sprite = recipe.Sprite;
        // Dividing by the longer side makes a particle's size the length of that side: with a
        // stretch of 1, a 64 by 32 sprite at size 2 is drawn 2 by 1.
        var stretch = recipe.Stretch / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var space = effect.Space;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float progress = particle.Age / particle.Life;
            var (place, velocity) = Fly(particle);
            float degrees = particle.Rotation + particle.Spin * particle.Age;
            if (recipe.AlignToVelocity)
                degrees += velocity.AngleFromUp();

            var size = stretch * (particle.Size * Sample(recipe.SizeOverLife, progress, float.Lerp));
            // The height swings through zero to negative, which mirrors the sprite as if it
            // tumbled. Rotation shifts the phase, so particles turned differently are out of step.
            if (recipe.Flutter != 0)
                size.Y *= MathF.Cos(particle.Age * recipe.Flutter * MathF.Tau + particle.Rotation);
            var (sin, cos) = MathF.SinCos(degrees * MathX.DegToRad);
            // Scales first, then rotates, then moves to the place.
            var local = new Matrix3x2(cos * size.X, sin * size.X, -sin * size.Y, cos * size.Y, place.X, place.Y);

            var color = particle.Color * Sample(recipe.ColorOverLife, progress, Color.Lerp) * effect.Tint;
            color = color.WithAlpha(color.A * Sample(recipe.AlphaOverLife, progress, float.Lerp));
            list.Draw(sprite, sprite.Bounds, local * (recipe.InWorld ? particle.Space : space), color, recipe.Additive);
        }
    }

    /// <summary>
    /// Blends between evenly spaced keys, of which there must be at least one. With three keys,
    /// progress 0.75 gives place 1.5: halfway from the second to the third. Capping the index keeps
    /// the key after it in range at progress 1.
    /// </summary>
    private static T Sample<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        if (keys.Length == 1)
            return keys[0];
        float place = progress * (keys.Length - 1);
        int index = Math.Min((int)place, keys.Length - 2);
        return blend(keys[index], keys[index + 1], place - index);
    }

    private void Emit(float seconds)
    {
        if (inRound)
        {
            // A single round pays only for the time it has left: at rate 20 with 0.1 s to go, a
            // step of 0.25 s adds 2, not 5. A looping effect counts the whole step, as the next
            // round follows directly.
            for (owed += Rate * MathF.Min(seconds, effect.Loop ? seconds : untilNextRound); owed >= 1; owed--)
                Spawn(Rng.Cosmetic.NextSingle());
        }

        untilNextRound -= seconds;
        if (untilNextRound > 0)
            return;
        if (inRound && !effect.Loop)
        {
            IsEmitting = false;
            return;
        }

        // Counted from now, as the particles' ages are, so that a looping burst takes over as the last one dies.
        (inRound, untilNextRound) = (true, effect.Duration);
        // Shared by the whole burst, so particles on a rim stay evenly spaced while the ring as a
        // whole starts at a random turn.
        float turn = Rng.Cosmetic.NextSingle();
        for (int i = 0; i < recipe.Burst; i++)
        {
            // One particle to each slice of the fan: a few wholly random ones would often clump on one side.
            float slice =
                !recipe.OnRim ? Rng.Cosmetic.NextSingle()
                : recipe.Orbit == 0 ? turn
                : 0;
            Spawn((i + slice) / recipe.Burst);
        }
        // Without a loop or a rate, the burst was all there is; otherwise emission lasts until the
        // round runs out.
        IsEmitting = effect.Loop || Rate > 0;
    }

    private void Spawn(float placeInFan)
    {
        var random = Rng.Cosmetic;
        // Places from 0 to 1 span the fan, centred on the direction: with a spread of 90, 0 is 45
        // degrees to one side and 0.5 is straight ahead.
        var heading = Vector2.UnitY.Rotated(recipe.Direction + (placeInFan - 0.5f) * recipe.Spread);
        var outward = recipe.OnRim || recipe.Spread >= 360 ? heading : Vector2.UnitY.Rotated(random.Range(0, 360));
        // The square root spreads starts evenly over the disc: a quarter of them fall within half
        // the radius, which is a quarter of the area.
        float reach = recipe.OnRim ? 1 : MathF.Sqrt(random.NextSingle());
        var inBox = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        particles.Add(
            new Particle
            {
                Life = (linked ? effect.StartLifetime : null) ?? recipe.Life.Draw(),
                Start = outward * (recipe.Radius * reach) + inBox * recipe.Box,
                Velocity = heading * recipe.Speed.Draw(),
                Size = recipe.Size.Draw(),
                Rotation = recipe.Rotation.Draw() - (linked ? effect.StartRotation * MathX.RadToDeg : 0),
                Spin = recipe.Spin.Draw(),
                Color = recipe.Colors[random.Next(recipe.Colors.Length)],
                Space = recipe.InWorld ? effect.Space : default,
            }
        );
    }

    /// <summary>Where gravity and drag have taken a particle by now, and how it is moving.</summary>
    private (Vector2 Place, Vector2 Velocity) Fly(in Particle particle)
    {
        float age = particle.Age;
        float drag = recipe.Drag;
        // Solves the motion directly instead of stepping it. Coast is the time integral of the
        // remaining speed, and fall is the integral of coast. At drag 2 and age 1 they are about
        // 0.43 and 0.28, against 1 and 0.5 without drag, which has its own case to avoid dividing
        // by zero.
        float speedLeft = drag > 0 ? MathF.Exp(-drag * age) : 1;
        float coast = drag > 0 ? (1 - speedLeft) / drag : age;
        float fall = drag > 0 ? (age - coast) / drag : age * age / 2;

        var place = particle.Start + particle.Velocity * coast;
        if (recipe.Orbit != 0)
            place = place.Rotated(recipe.Orbit * age);
        // Squeezes the flight vertically, but not the offset or the pull of gravity.
        var flatten = new Vector2(1, recipe.Flatten);
        var gravity = new Vector2(0, -recipe.Gravity);
        return (
            recipe.Offset + place * flatten + gravity * fall,
            particle.Velocity * flatten * speedLeft + gravity * coast
        );
    }

    private struct Particle
    {
        public float Age;
        public float Life;
        public Vector2 Start;
        public Vector2 Velocity;
        public float Size;
        public float Rotation;
        public float Spin;
        public Color Color;

        /// <summary>The effect's space at the birth of a particle that stays behind in the world.</summary>
        public Matrix3x2 Space;
    }
}
