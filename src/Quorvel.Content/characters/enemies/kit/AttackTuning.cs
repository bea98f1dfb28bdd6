namespace Quorvel.Content;

/// <summary>
/// One attack as a designer writes it. Its clip, its hit boxes and the volume that starts it all come from this one record,
/// so the strike is seen on the frame, and in the place, where it hurts.
/// </summary>
/// <param name="Seconds">The length of the clip, before the opening slowdown stretches it.</param>
/// <param name="StartsIn">Where the target must be for the attack to be chosen.</param>
public sealed record AttackTuning(float Seconds, Swath StartsIn, BlowTuning[] Blows)
{
    /// <summary>Damage, or a counter, may break it off.</summary>
    public bool Cancelable { get; init; } = true;

    /// <summary>The speed of the wind-up, up to <see cref="SlowUntil"/>.</summary>
    public float Slowdown { get; init; } = 1;

    public float SlowUntil { get; init; }

    public EnemyAttackTrigger Trigger => new()
    {
        DamageCheckPosition = StartsIn.Centre,
        DamageCheckHalfSize = StartsIn.HalfSize,
        DamagePosition = Blows[0].Hits.Centre,
        DamageHalfSize = Blows[0].Hits.HalfSize,
        EnviroumentPosition = new Vector3(0, 1.3f, MathF.CopySign(ClearWay / 2, StartsIn.Centre.Z)),
        EnviroumentHalfSize = new Vector3(0.08f, 0.2f, ClearWay / 2),
    };

    // Only what stands between the two blocks a blow: a wall behind the target must not.
    private float ClearWay => Math.Clamp(StartsIn.To * 0.7f, 0.75f, 1.4f);

    /// <summary>The blows as the records of a weapon's attack set.</summary>
    public IEnumerable<AnimatorAttackData.AttackData> Records(string state, AudioClipData sound) =>
        Blows.Select((blow, index) => new AnimatorAttackData.AttackData
        {
            stateName = state,
            ComboId = index,
            AudioClipData = sound,
            AttackSettings = new EnemyAttackSettings
            {
                AttackTime = blow.Time,
                CounterOpenTime = blow.ShowsAt,
                IsCounterable = blow.Counterable,
                IsCancalable = Cancelable,
                InitialSlowdownEndTime = SlowUntil,
                InitialAttackSpeedMultiplier = Slowdown,
                DamageStructure = new BaseDamage { FlatAmount = blow.Damage },
                PushForce = blow.Damage,
                AttackBoxPositionOffset = blow.Hits.Centre,
                AttackBoxHalfSize = blow.Hits.HalfSize,
                AttackBoxLayerMask = EnemyBuilder.Targets,
            },
        });

    /// <summary>The blows as the settings of an action's own data asset.</summary>
    public T[] Settings<T>(AudioClipAsset sound) where T : BaseMeleeAttackSetting, new() =>
    [
        .. Blows.Select(blow => new T
        {
            TimeInAnim = blow.Time,
            CounterableStartInAnim = blow.ShowsAt,
            IsCounterable = blow.Counterable,
            IsCancelable = Cancelable,
            InitialASEndTime = SlowUntil,
            InitialASMulti = Slowdown,
            AudioClip = sound,
            DamageStructure = new BaseDamage { FlatAmount = blow.Damage },
            ParticleForce = blow.Damage,
            AttackBoxPositionOffset = blow.Hits.Centre,
            AttackBoxHalfSize = blow.Hits.HalfSize,
            AttackBoxOrientation = Quaternion.Identity,
            AttackBoxLayerMask = EnemyBuilder.Targets,
        }),
    ];
}

/// <summary>One blow of an attack. Times are shares of the clip.</summary>
public sealed record BlowTuning(float Time, int Damage, Swath Hits)
{
    /// <summary>When the indicator appears. A combo's later blow is counterable only if this lies before the previous one lands.</summary>
    public float ShowsAt { get; init; }

    public bool Counterable { get; init; }

    /// <summary>How far the blow carries the attacker, in metres.</summary>
    public float Lunge { get; init; }
}

/// <summary>A stretch of floor as high as a figure: from so many metres ahead of the unit to so many, and so wide.</summary>
public sealed record Swath(float From, float To, float Width)
{
    private const float Height = 1.8f;

    public Vector3 Centre => new(0, Height / 2, (From + To) / 2);

    public Vector3 HalfSize => new Vector3(Width, Height, To - From) / 2;
}
