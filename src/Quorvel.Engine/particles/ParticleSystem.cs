namespace Quorvel.Engine;

/// <summary>
/// Emits and moves particles, with or without a window. Playing, stopping and clearing reach the systems below it too,
/// so an effect of several layers is handled through its top one.
/// </summary>
public sealed partial class ParticleSystem : QuadRenderer
{
    [Transient] private Particle[] particles = [];
    [Transient] private int count;
    [Transient] private ParticleSystem[]? family;

    [Authored] public ParticleStyle Style { get; set; } = null!;

    public bool PlaysOnEnable { get; set; }

    /// <summary>Multiplies the style's gravity.</summary>
    public float GravityScale { get; set; } = 1;

    public bool CollisionsEnabled { get; set; } = true;

    /// <summary>A child that stands in for the first particle: it takes its place, spin and size, and is hidden without one.</summary>
    public Transform? Model { get; set; }

    [field: Transient]
    public bool IsEmitting { get; private set; }

    /// <summary>True while this system or one below it emits or has live particles.</summary>
    public bool IsPlaying => Array.Exists(Family, static system => system.IsAlive);

    /// <summary>The live particles, to read or change in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    private bool IsAlive => IsEmitting || count > 0;

    private ParticleSystem[] Family => family ??= GetComponentsInChildren<ParticleSystem>(includeInactive: true);

    /// <summary>Starts emission from the beginning. Particles already in flight live on.</summary>
    public void Play()
    {
        foreach (var system in Family)
        {
            system.Begin();
        }
    }

    public void Stop(bool clear = false)
    {
        foreach (var system in Family)
        {
            system.IsEmitting = false;
        }

        if (clear)
        {
            Clear();
        }
    }

    public void Clear()
    {
        foreach (var system in Family)
        {
            system.count = 0;
            system.PlaceModel();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlaceModel();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        count = 0;
    }
}
