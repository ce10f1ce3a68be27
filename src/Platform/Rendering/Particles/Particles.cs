namespace Tarnwickfolk.Platform;

/// <summary>Throws out short-lived sprites in a burst or a stream: blood, dust, rain, petals.</summary>
public sealed class Particles : Drawable
{
    const float PrewarmStep = 1 / 15f;

    // Its own generator, so that what is only seen never changes what happens.
    static Random random = new(0);

    /// <summary>Each particle shows one of these.</summary>
    public required Sprite[] sprites;

    /// <summary>How many appear at once when it is played.</summary>
    public int burst;

    /// <summary>How many appear each second while it plays.</summary>
    public float rate;

    /// <summary>The seconds that it plays for; 0 plays until it is stopped.</summary>
    public float duration;

    public int capacity = 100;
    public bool playWhenShown;

    /// <summary>Starts as though it had been playing for a lifetime already.</summary>
    public bool prewarm;

    /// <summary>Particles stay where they are when the object moves on.</summary>
    public bool worldSpace = true;

    /// <summary>The size of the box around the object that they appear in.</summary>
    public Vector3 area;

    /// <summary>Degrees counter-clockwise from the object's x.</summary>
    public Spread direction = new(0, 360);

    public Spread speed;
    public Spread lifetime = new(1, 1);

    /// <summary>Multiplies the sprite's own size.</summary>
    public Spread size = new(1, 1);

    /// <summary>Multiplies the size by the end of a life.</summary>
    public float growth = 1;

    public Spread angle;

    /// <summary>Degrees a second.</summary>
    public Spread spin;

    /// <summary>Adds the direction of flight to the angle, for drops and streaks.</summary>
    public bool alignToMotion;

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float gravity;

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float drag;

    public Colour colour = Colour.White;

    /// <summary>When given, each particle's colour lies between the two.</summary>
    public Colour? otherColour;

    /// <summary>The shares of a life spent appearing and vanishing.</summary>
    public float fadeIn, fadeOut = 0.3f;

    Particle[] live = [];
    float playedFor;
    float owed;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>Starts, or starts again, leaving those in flight alone.</summary>
    public void Play()
    {
        IsPlaying = true;
        playedFor = owed = 0;
        for (var warmed = 0f; prewarm && warmed < lifetime.Most; warmed += PrewarmStep)
            Advance(PrewarmStep);

        for (var made = 0; made < burst; made++)
            Emit(age: 0);
    }

    /// <summary>Makes no more; those in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    /// <summary>Starts again with none in flight.</summary>
    public void Replay()
    {
        Clear();
        Play();
    }

    internal static void Reset() => random = new Random(0);

    protected internal override void Draw(DrawList list)
    {
        var space = worldSpace ? Matrix4x4.Identity : Object.WorldMatrix;
        foreach (ref var particle in live.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var turn = float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age)
                + (alignToMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0);
            var pose = Matrix4x4.CreateScale(particle.Size * float.Lerp(1, growth, life)) * Matrix4x4.CreateRotationZ(turn);
            pose.Translation = particle.Position;
            list.SetSpace(pose * space);

            var opacity = life < fadeIn ? life / fadeIn : Math.Min(1, (1 - life) / fadeOut);
            list.Add(particle.Sprite, particle.Sprite.Bounds, particle.Colour with { A = particle.Colour.A * opacity });
        }
    }

    protected override void OnCreate() => live = new Particle[capacity];

    protected override void OnEnabled()
    {
        if (playWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnAfterFrame() => Advance(Clock.Delta);

    void Advance(float seconds)
    {
        var kept = 0;
        foreach (ref var particle in live.AsSpan(0, Count))
        {
            Move(ref particle, seconds);
            if (particle.Age < particle.Lifetime)
                live[kept++] = particle;
        }

        Count = kept;
        if (!IsPlaying)
            return;

        // Each is as old as the time since it was due, so that a stream does not come in clumps.
        for (owed += rate * seconds; owed >= 1; owed--)
            Emit(age: (owed - 1) / rate);

        playedFor += seconds;
        IsPlaying = rate > 0 && (duration == 0 || playedFor < duration);
    }

    void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity.Y -= gravity * seconds;
        particle.Velocity /= 1 + drag * seconds;
        particle.Position += particle.Velocity * seconds;
    }

    void Emit(float age)
    {
        if (Count == live.Length)
            return;

        var space = worldSpace ? Object.WorldMatrix : Matrix4x4.Identity;
        var place = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction.Draw(random)));
        ref var particle = ref live[Count++];
        particle = new Particle
        {
            Sprite = sprites[random.Next(sprites.Length)],
            Colour = Colour.Lerp(colour, otherColour ?? colour, random.NextSingle()),
            Position = Vector3.Transform(place * area, space),
            Velocity = Vector3.TransformNormal(new Vector3(cos, sin, 0), space) * speed.Draw(random),
            Size = size.Draw(random),
            Angle = angle.Draw(random),
            Spin = spin.Draw(random),
            Lifetime = lifetime.Draw(random),
        };
        Move(ref particle, age);
    }
}
