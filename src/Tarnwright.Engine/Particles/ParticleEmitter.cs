using System.Runtime.InteropServices;

namespace Tarnwright.Engine;

/// <summary>Emits and draws copies of a sprite that drift, grow and fade, in its node's own units.</summary>
public sealed class ParticleEmitter(Sprite? sprite) : Graphic
{
    // Not the game's generator: what is merely seen must not change what happens.
    private readonly Random _random = new();
    private readonly List<Particle> _particles = [];
    private readonly List<SpriteCopy> _copies = [];
    private float _owed;

    /// <summary>Particles a second, while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Particles let out at once each time the emitter is enabled.</summary>
    public int Burst { get; init; }

    public bool IsEmitting { get; set; } = true;

    /// <summary>The size of the box that particles are born in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Where that box is; moving it, unlike the node, leaves the living particles in place.</summary>
    public Vector2 AreaCenter { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>In degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Vector2 Gravity { get; set; }

    /// <summary>The sprite's scale at birth.</summary>
    public Spread Scale { get; set; } = 1;

    /// <summary>What the scale has been multiplied by at death.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The sprite's turn at birth, in degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>How many times a second a particle dims and brightens again.</summary>
    public float Twinkle { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Whether a particle is left or more are to come.</summary>
    public bool IsAlive => _particles.Count > 0 || (IsEmitting && Rate > 0);

    protected internal override Rect? Bounds => _particles.Count > 0 ? null : default(Rect);

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            _particles.Add(new Particle
            {
                Position = AreaCenter + Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Lifetime = Pick(Lifetime),
                Scale = Pick(Scale),
                Angle = Pick(Angle),
                Spin = Pick(Spin),
            });
        }
    }

    protected override void OnEnabled() => Emit(Burst);

    protected override void OnDisabled() => _particles.Clear();

    protected override void OnFrame()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += Time.Delta;
            particle.Velocity += Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Angle += particle.Spin * Time.Delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        _owed += IsEmitting ? Rate * Time.Delta : 0;
        Emit((int)_owed);
        _owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        if (sprite is null)
            return;
        _copies.Clear();
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var alpha = Math.Min(life < FadeIn ? life / FadeIn : 1, 1 - life < FadeOut ? (1 - life) / FadeOut : 1);
            alpha *= 0.6f + 0.4f * MathF.Cos(MathF.Tau * Twinkle * particle.Age);
            var scale = particle.Scale * float.Lerp(1, Growth, life);
            _copies.Add(new SpriteCopy(particle.Position, scale, particle.Angle, Color.WithAlpha(Alpha * alpha)));
        }
        painter.DrawCopies(sprite, CollectionsMarshal.AsSpan(_copies), Blend);
    }

    private float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, _random.NextSingle());

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Angle;
        public float Spin;
    }
}
