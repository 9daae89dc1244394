/*
 * Keeps a pool of sprites flying in world space and paints them. Playing only sets flags; the
 * late-frame hook does the work, first moving what is in the air, then emitting, then checking
 * whether the entity can go. Living particles fill the first `Count` slots of one array, which
 * `Fly` compacts and `Add` extends. A particle takes place and facing from the entity only at
 * birth, so later moves of the entity do not drag it along.
 */
namespace Tinfall.Engine;

/// <summary>Sparks, smoke and debris: short-lived sprites that leave the entity and fly on in the world.</summary>
public sealed partial class Particles : Drawable
{
    private static readonly float[] SameSize = [1];
    private static readonly Rgba[] FadeOut = [Rgba.White, Rgba.White.Faded(0)];

    private Particle[] particles = [];
    private Vector2 lastPosition;
    private float playedSeconds;
    /// <summary>
    /// The part of a particle left over between ticks, so that rates below one a tick still add up.
    /// </summary>
    private float owed;
    private bool burstDue;
    /// <summary>
    /// Keeps a manual effect with `RemoveWhenDone` from removing its entity before it was ever
    /// played.
    /// </summary>
    private bool hasPlayed;

    /// <summary>Whether more particles are to come. Those in the air outlast it.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many are in the air.</summary>
    public int Count { get; private set; }

    /// <summary>Fires the burst and starts the rate, from wherever the entity is at the end of this tick.</summary>
    public void Play() => (IsPlaying, burstDue, hasPlayed, playedSeconds) = (true, true, true, 0);

    public void Stop() => IsPlaying = false;

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var share = particle.Age / particle.Life;
            var size = particle.Scale * Sample(Size, share, float.Lerp);
            var heading = Aligned ? new Orientation(particle.Velocity.Angle()) : particle.Heading;
            var transform = Matrix3x2.CreateScale(size) * heading.Matrix;
            transform.Translation = particle.Position;
            picture.Draw(particle.Sprite, transform, Sample(Color, share, Rgba.Lerp) * tint, Ink);
        }
    }

    protected override void OnSwitchedOn()
    {
        if (!Manual)
            Play();
    }

    protected override void OnSwitchedOff() => (IsPlaying, Count) = (false, 0);

    protected override void OnLateFrame()
    {
        // Flying comes first, so a new particle is painted at its birthplace with age 0 before it
        // moves.
        Fly(Clock.Delta);
        if (IsPlaying)
            Emit(Clock.Delta);
        if (RemoveWhenDone && hasPlayed && !IsBusy(Entity))
            Entity.Remove();
    }

    /// <summary>
    /// Blends the two keys around a share. With three keys, 0.75 gives place 1.5, halfway between
    /// the second and third; a single key blends with itself. The array must not be empty.
    /// </summary>
    private static T Sample<T>(T[] keys, float share, Func<T, T, float, T> blend)
    {
        var place = share * (keys.Length - 1);
        var index = (int)place;
        return blend(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    private static bool IsBusy(Entity entity)
    {
        foreach (var part in entity.Parts)
        {
            if (part is Particles { IsPlaying: true } or Particles { Count: > 0 })
                return true;
        }
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (IsBusy(entity.Children[i]))
                return true;
        }
        return false;
    }

    private void Fly(float seconds)
    {
        var (slowing, fall) = (MathF.Exp(-Drag * seconds), new Vector2(0, -Gravity * seconds));
        var kept = 0;
        // Survivors slide down over the dead in the same pass. `kept` never overtakes the particle
        // being read, so none is overwritten unread.
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Heading = particle.Heading with
            {
                Angle = particle.Heading.Angle + particle.Spin * seconds,
            };
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }
        Count = kept;
    }

    private void Emit(float seconds)
    {
        if (burstDue)
        {
            (burstDue, lastPosition) = (false, Position);
            for (var i = 0; i < Burst; i++)
                Add(Position);
        }

        // Strung out along the way that the entity came, so that a fast shot leaves an even trail.
        var due = Rate * seconds;
        // With 0.6 owed and 1.6 due, 2.2 are owed: two appear, at 0.75 and 0.125 of the way back
        // to the last position, and 0.2 carries over. Nothing due means no pass, hence no division
        // by zero.
        for (owed += due; owed >= 1; owed--)
            Add(Vector2.Lerp(Position, lastPosition, (owed - 1) / due));
        lastPosition = Position;
        playedSeconds += seconds;
        // Decided after emitting, so an effect with a burst but no rate plays for a single late
        // frame.
        IsPlaying = Rate > 0 && playedSeconds < Duration;
    }

    private void Add(Vector2 origin)
    {
        // The first allocation fits a burst plus a steady stream: 10 at once and 20 a second for
        // 0.5 seconds make 21 slots.
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(2 * Count, Burst + (int)(Rate * Life.Most) + 1));
        var (random, facing) = (Run.CosmeticRandom, Entity.Orientation);
        var offset = Area * new Vector2(random.Next() - 0.5f, random.Next() - 0.5f);
        var direction = Vectors.AtAngle(Direction + Spread * (random.Next() - 0.5f));
        particles[Count++] = new Particle
        {
            Sprite = random.Pick(Sprites),
            Position = origin + facing.Apply(offset),
            Velocity = facing.Apply(direction) * Speed.At(random.Next()),
            Heading = Spin == 0 ? facing : new Orientation(random.Between(0, 360)),
            Spin = random.Between(-Spin, Spin),
            Scale = 1 - Vary * random.Next(),
            Life = MathF.Max(Life.At(random.Next()), Clock.TickSeconds),
        };
    }

    /// <summary>
    /// A mutable struct, which `Fly` updates in place by reference. `Add` leaves `Age` at zero and
    /// keeps `Life` to at least a tick, as `Paint` divides by it.
    /// </summary>
    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public Orientation Heading;
        public float Spin;
        public float Scale;
        public float Age;
        public float Life;
    }
}
