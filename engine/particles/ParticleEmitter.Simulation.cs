/*
 * Keeps a pool of particles for each enabled emitter and steps it once per late update. OnEnable
 * lists the emitter and restarts it; from then on OnLateUpdate first lets Emit work out how many
 * particles are due and Spawn them, then runs Advance on old and new alike. Survivors are packed
 * to the front of the array, which keeps them oldest first for drawing. The list of emitters and
 * the random source are shared by all emitters and start over when Statics resets.
 */
namespace Brookmere.Engine;

public sealed partial class ParticleEmitter
{
    // A move longer than this in one frame is a jump to another place, which leaves no trail.
    private const float LongestTrailStep = 3;
    private const float FlatLift = 0.02f;
    private const float SwayRate = 4;

    private static readonly List<ParticleEmitter> LiveEmitters = [];

    // Looks draw from their own source, so that tuning an effect never changes the course of a seeded game.
    private static Random _random = new(1);

    /// <summary>
    /// Allocated by the first Spawn, so a Capacity set after that has no effect on its length. Only
    /// the first _count entries are live.
    /// </summary>
    [NotCopied] private Particle[]? _particles;
    [NotCopied] private int _count;
    private float _roundTime;
    /// <summary>
    /// Fractions of a particle carry over from frame to frame here, so low rates still add up.
    /// </summary>
    private float _owedToTime;
    private float _owedToTravel;
    private bool _hasBurst;
    private Vector3? _lastPlace;

    static ParticleEmitter() => Statics.OnReset(() =>
    {
        LiveEmitters.Clear();
        _random = new Random(1);
    });

    /// <summary>Every emitter that is enabled on an active object.</summary>
    public static IReadOnlyList<ParticleEmitter> Live => LiveEmitters;

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Takes the particles' positions and sizes into the world.</summary>
    public Matrix4x4 ToWorld => MovesWithObject ? Object.WorldMatrix : Matrix4x4.Identity;

    /// <summary>True under a canvas, where the particles are painted in their turn among the widgets.</summary>
    public bool AmongWidgets => Object.GetInParents<Canvas>() != null;

    /// <summary>Removes all particles and begins again.</summary>
    public void Restart()
    {
        _count = 0;
        _roundTime = _owedToTime = _owedToTravel = 0;
        _hasBurst = false;
        _lastPlace = null;
    }

    protected override void OnEnable()
    {
        LiveEmitters.Add(this);
        Restart();
    }

    protected override void OnDisable()
    {
        LiveEmitters.Remove(this);
        _count = 0;
    }

    protected override void OnLateUpdate()
    {
        float delta = Clock.Delta;
        // Without elapsed time nothing is born or moves. Past this point every particle has an age
        // above zero, which the fade in Advance relies on.
        if (delta <= 0)
            return;
        Emit(delta);

        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            // kept never runs ahead of i, so a survivor only overwrites a slot that has already
            // been read.
            if (Advance(ref _particles![i], delta))
                _particles[kept++] = _particles[i];
        }
        _count = kept;
    }

    private void Emit(float delta)
    {
        Vector3 place = Object.Position, from = _lastPlace ?? place;
        bool isLocal = MovesWithObject;
        // Recorded even during the delay, so travel made while waiting earns no trail afterwards.
        _lastPlace = place;
        _roundTime += delta;
        float time = _roundTime - Delay;
        if (time < 0)
            return;
        if (Loop && EmitTime > 0 && time >= EmitTime)
        {
            // Keeps the overshoot: with Delay 1 and EmitTime 2, a time of 2.1 restarts the round
            // at 1.1, past the delay, and the burst fires again.
            _roundTime = Delay + time % EmitTime;
            _hasBurst = false;
        }

        for (int i = _hasBurst ? 0 : Burst; i > 0; i--)
            Spawn(isLocal ? default : place);
        _hasBurst = true;
        // Tests the frame's start, so the frame that crosses the end still emits in full.
        if (!Loop && time - delta >= EmitTime)
            return;

        for (_owedToTime += Rate * delta; _owedToTime >= 1; _owedToTime--)
            Spawn(isLocal ? default : place);

        float travelled = Vector3.Distance(from, place);
        float earned = travelled <= LongestTrailStep ? travelled * RatePerUnit : 0;
        // Spreads births along the frame's path. With 0.5 carried over and 2 earned, the particles
        // appear 0.75 and 0.25 of the way back, and 0.5 stays owed. The carry is below 1, so the
        // loop never runs with earned at zero.
        for (_owedToTravel += earned; _owedToTravel >= 1; _owedToTravel--)
            Spawn(isLocal ? default : Vector3.Lerp(place, from, (_owedToTravel - 1) / earned));
    }

    private void Spawn(Vector3 origin)
    {
        _particles ??= new Particle[Capacity];
        // A full pool drops the birth; the callers still count it as paid, so no backlog builds
        // up.
        if (_count == _particles.Length)
            return;

        Vector3 along = Direction == default ? Vector3.UnitY : Vector3.Normalize(Direction);
        // The helper axis switches near z because a cross product of parallel vectors is zero and
        // cannot be normalized.
        Vector3 side = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        Vector3 outward = side * cos + Vector3.Cross(along, side) * sin;
        var (lean, rise) = MathF.SinCos(float.DegreesToRadians(Spread.At(Roll())));

        Vector3 position = origin + Extent * (Area == ParticleArea.Rim ? outward : PointInArea());
        if (Surface is { } surface)
            position.Y = Facing == ParticleFacing.Flat ? surface + FlatLift : MathF.Max(position.Y, surface);
        Color color = Colors[_random.Next(Colors.Length)];
        _particles[_count++] = new Particle
        {
            Position = position,
            Velocity = (along * rise + outward * lean) * Speed.At(Roll()),
            Angle = Angle.At(Roll()),
            Color = color,
            BirthAlpha = color.A,
            BirthSize = Size.At(Roll()),
            Lifetime = Lifetime.At(Roll()),
            Spin = Spin.At(Roll()),
            Phase = Roll() * MathF.Tau,
        };
    }

    private Vector3 PointInArea()
    {
        Vector3 point;
        // Redraws points of the cube until one lies in the unit ball, which keeps the density
        // even; other areas take the first draw.
        do
        {
            point = new Vector3(Roll(), Roll(), Roll()) * 2 - Vector3.One;
        }
        while (Area == ParticleArea.Round && point.LengthSquared() > 1);
        return point;
    }

    /// <summary>Returns false when the particle's life is over.</summary>
    private bool Advance(ref Particle particle, float delta)
    {
        particle.Age += delta;
        particle.Velocity.Y -= Gravity * delta;
        particle.Velocity *= MathF.Exp(-Drag * delta);
        particle.Position += particle.Velocity * delta;
        particle.Position.X += Sway * delta * MathF.Sin(particle.Age * SwayRate + particle.Phase);
        particle.Angle += particle.Spin * delta;

        float life = particle.Age / particle.Lifetime;
        // A null Surface makes the comparison false, so nothing lands.
        bool hasLanded = Facing != ParticleFacing.Flat && particle.Velocity.Y < 0 && particle.Position.Y < Surface;
        if (life >= 1 || hasLanded)
            return false;

        float size = particle.BirthSize * float.Lerp(1, Growth, Ease.Out.At(life));
        float turn = Flutter == 0 ? 1 : MathF.Abs(MathF.Cos(particle.Age * Flutter * MathF.Tau + particle.Phase));
        // At life 0.1 a FadeIn of 0.2 gives half alpha. A zero FadeIn or FadeOut divides to
        // infinity, which Min turns into no fade.
        float fade = MathF.Min(1, MathF.Min(life / FadeIn, (1 - life) / FadeOut));
        particle.Size = new Vector2(size * turn, size * Stretch);
        particle.Color = particle.Color with { A = particle.BirthAlpha * fade };
        return true;
    }

    private static float Roll() => _random.NextSingle();
}
