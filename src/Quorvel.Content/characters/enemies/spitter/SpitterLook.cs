/*
 * Supplies what the Spitter's template needs to be seen and heard: the mouth spray, the sounds,
 * the glob it fires and the settings of each shot. Sounds are synthesised on the first read and
 * then reused. Shots turns the blows of a tuned attack into range settings, and Glob builds the
 * bullet that the weapon uses as its template. SpitterTemplate calls both while it assembles the
 * enemy.
 */
namespace Quorvel.Content;

/// <summary>The Spitter's glob, its effects and its sounds.</summary>
internal static class SpitterLook
{
    /// <summary>
    /// The collider, the blob and the trail are all sized from this, so the glob hits as wide as it
    /// looks.
    /// </summary>
    private const float GlobRadius = 0.2f;

    private static readonly Color Bile = Palette.MoldSpore;

    /// <summary>A wet hiss from the mouth with every glob.</summary>
    public static ParticleStyle[] MouthSpray =>
    [
        Particles.Flash(Bile, 0.9f, seconds: 0.12f),
        Particles.Droplets(Bile, 8, speed: 3).Aimed(Vector3.Forward, 30),
    ];

    /// <summary>
    /// Turned into an asset, as is Lob, because the shot settings take an AudioClipAsset. The
    /// sounds below stay plain data for timed sounds, bullets and animation.
    /// </summary>
    public static AudioClipAsset Spit => field ??= Synth.Clip(
        "Spit", new Layer(Wave.Hiss, 2600, 900, 0.22f) { Attack = 0.01f, Decay = 1.4f },
        new Layer(Wave.Sine, 420, 160, 0.12f, 0.7f), new Layer(Wave.Crackle, 1400, 700, 0.16f, 0.5f)).At(0.34f).AsAsset();

    public static AudioClipAsset Lob => field ??= Synth.Clip(
        "Lob", new Layer(Wave.Sine, 150, 60, 0.26f), new Layer(Wave.Hiss, 1400, 500, 0.3f, 0.6f) { Attack = 0.02f },
        new Layer(Wave.Crackle, 900, 400, 0.24f, 0.6f) { At = 0.04f }).At(0.42f).AsAsset();

    /// <summary>
    /// Played at 0.03 of every shooting clip, as a warning before the glob leaves.
    /// </summary>
    public static AudioClipData Gurgle => field ??= Synth.Clip(
        "Gurgle", new Layer(Wave.Saw, 150, 230, 0.34f) { Attack = 0.05f, Vibrato = (19, 0.12f), Tremolo = (23, 0.6f) },
        new Layer(Wave.Crackle, 700, 1100, 0.3f, 0.6f) { Attack = 0.06f }).At(0.3f);

    /// <summary>
    /// Handed to the glob as its burst sound, so it belongs to the place of impact and not to the
    /// Spitter.
    /// </summary>
    public static AudioClipData Splat => field ??= Synth.Clip(
        "Splat", new Layer(Wave.Crackle, 2200, 600, 0.3f) { Decay = 1.2f }, new Layer(Wave.Rumble, 500, 120, 0.18f, 0.8f),
        new Layer(Wave.Hiss, 5200, 2400, 0.24f, 0.4f) { At = 0.03f }).At(0.36f);

    /// <summary>Claws scrabbling on the deck as it leaps away.</summary>
    public static AudioClipData[] Skitter => field ??= Synth.Variants(
        "Skitter", 2, new Layer(Wave.Metal, 2400, 2100, 0.05f), new Layer(Wave.Metal, 2600, 2300, 0.05f) { At = 0.09f },
        new Layer(Wave.Hiss, 3000, 1500, 0.2f, 0.5f) { At = 0.35f }).At(0.22f);

    /// <summary>A gargle high in the throat.</summary>
    public static EnemyVoice Voice => field ??= EnemySounds.Throat("Spitter", pitch: 190, volume: 0.34f, drawl: 1.2f);

    /// <summary>The shots of an attack, one for each blow of its tuning; none can be countered.</summary>
    public static T[] Shots<T>(AttackTuning attack, AudioClipAsset sound) where T : EnemyRangeAttackSetting, new() =>
    [
        .. attack.Blows.Select(blow => new T
        {
            // One setting is made per blow, so three blows give three shots with their own time
            // and damage. Slowdown, reach and sound are the attack's and repeat in each. A blow's
            // damage doubles as its particle force: 12 damage gives a force of 12.
            TimeInAnim = blow.Time,
            CounterableStartInAnim = blow.ShowsAt,
            IsCounterable = false,
            IsCancelable = attack.Cancelable,
            InitialASEndTime = attack.SlowUntil,
            InitialASMulti = attack.Slowdown,
            Reach = attack.StartsIn.To,
            AudioClip = sound,
            DamageStructure = new BaseDamage { FlatAmount = blow.Damage },
            ParticleForce = blow.Damage,
        }),
    ];

    /// <summary>A glowing glob in a cloud of spores; it bursts into a splash.</summary>
    public static SpitterBullet Glob(EnemyTuning tuning)
    {
        // The glob is put together as a template, from which the weapon takes its bullets.
        var root = Template.Create("Spitter glob");
        // A trigger, so the glob reports what it touches without pushing it.
        root.Add(new SphereCollider { Radius = GlobRadius, IsTrigger = true });
        var blob = new MeshBuilder().Paint(Bile, glow: 1).Ball(Vector3.Zero, GlobRadius, sides: 7)
            .Paint(MoldGrowth.DarkFlesh, glow: 0.4f).Ball(new(0.06f, 0.05f, -0.04f), GlobRadius * 0.55f, sides: 5);
        root.AddMesh(blob.Build("Spitter glob"), Materials.Figure);
        Sprites.Glow(root, Vector3.Zero, 1.5f, Bile.WithAlpha(0.85f));
        var trail = root.Add(new TrailRenderer { Width = GlobRadius * 1.4f, Seconds = 0.22f, Color = Bile.WithAlpha(0.7f) });
        // The burst hangs under the glob as a ready effect, and the bullet is given a reference to
        // set it off.
        var burst = root.AddChild("Burst").AddEffect(
            Particles.Flash(Bile, 1.8f),
            Particles.Droplets(Bile, 14, speed: 4).Aimed(Vector3.Up, 80),
            Particles.Cloud(MoldGrowth.DarkFlesh.WithAlpha(0.45f), 6, 0.5f, 1.2f));
        // The masks differ on purpose: floor, walls and player all stop the glob, but only the
        // player is hurt. The remaining numbers are filled from the glob section of the tuning.
        return root.Add(tuning.Fill(
            new SpitterBullet
            {
                collisionMask = LayerMask.Of(Layers.Walkable, Layers.Environment, Layers.Player),
                damageMask = LayerMask.Of(Layers.Player),
                burstEffect = burst,
                trail = trail,
                burstSound = Splat,
            },
            "glob"));
    }
}
