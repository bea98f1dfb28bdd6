namespace Quorvel.Engine;

/// <summary>How a particle system emits, moves and draws its particles. Curves and colours run over a particle's life, 0 to 1.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>Particles at the moment emission begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while emission lasts.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission; infinite for a system that runs until stopped.</summary>
    public float Duration { get; set; }

    public float Delay { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees around <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; set; } = 180;

    /// <summary>Emits outward in the horizontal plane instead of in the cone.</summary>
    public bool IsRing { get; set; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; set; }

    public Spread Speed { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Size { get; set; } = 0.2f;

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>A share of the world's gravity; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>Particles move with the system rather than staying where they were emitted.</summary>
    public bool IsLocal { get; set; }

    public LayerMask CollidesWith { get; set; }

    /// <summary>The share of its speed that a particle keeps when it strikes something.</summary>
    public float Bounce { get; set; } = 0.3f;

    public bool DiesOnCollision { get; set; }

    public Texture? Texture { get; set; }

    public QuadBlend Blend { get; set; } = QuadBlend.Additive;

    /// <summary>None draws no quads, for a system that only carries a model.</summary>
    public Gradient? Colors { get; set; }

    public Curve? SizeOverLife { get; set; }

    /// <summary>Draws each particle as a streak as long as it flies in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Lies in the horizontal plane rather than facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>A changed copy.</summary>
    public ParticleStyle With(Action<ParticleStyle> change)
    {
        var copy = (ParticleStyle)MemberwiseClone();
        change(copy);
        return copy;
    }
}
