namespace Quorvel.Gameplay.Abilities;

/// <summary>Chain lightning: a struck unit may loose a spark that jumps over those near it, the likelier the fuller the energy.</summary>
public sealed class ElectricSpark : PlayerOnHitSkill
{
    private static readonly Vector3 PositionOffset = new(0, 0.9f, 0);

    [Authored] internal int sparkJumpCount = 3;

    /// <summary>How many chains can be in flight.</summary>
    [Authored] internal int vfxInstancesCount = 8;

    private readonly List<VFXLightningPath> _paths = [];

    public float CurrentReleaseChance => SkillsManager.ChargeAmount * Config.MaxReleaseChance;

    private ElectricSparkSO Config => (ElectricSparkSO)settings;

    /// <summary>The units that a spark passes, beginning with its source. It may come back to one, but never stays on it.</summary>
    public List<DamageableObject> GetJumpQueue(DamageableObject source)
    {
        var ring = TargetsWithin(Config.Range, source.Transform.Position);
        ring.Remove(source);
        ring.Insert(0, source);

        List<DamageableObject> chain = [source];
        var hops = Config.IsDamagingSource ? sparkJumpCount - 1 : sparkJumpCount;
        for (var position = 0; ring.Count > 1 && chain.Count <= hops;)
        {
            var step = ring.Count == 2 ? 1 : EngineRandom.Range(1, ring.Count - 1);
            position = (position + step) % ring.Count;
            chain.Add(ring[position]);
        }

        return chain;
    }

    protected override void OnAttackExecuted(List<DamageableObject> damaged)
    {
        foreach (var unit in damaged)
        {
            if (_paths.Find(static path => !path.IsBusy) is not { } idle)
            {
                return;
            }

            if (EngineRandom.Value > CurrentReleaseChance)
            {
                continue;
            }

            var chain = GetJumpQueue(unit);
            if (chain.Count == 1)
            {
                return;
            }

            idle.Play(chain, Config.VFXDuration);
            AudioManager.PlayRandomClip(Config.Sounds);
            var damage = CalculateDamage();
            for (var hop = 1; hop < chain.Count; hop++)
            {
                chain[hop].ReceiveDamage(damage);
            }
        }
    }

    protected override void OnStart()
    {
        for (var i = 0; i < vfxInstancesCount; i++)
        {
            _paths.Add(new VFXLightningPath(CreateVisual(Config.JumpVFXPartice, "ElectricSpark VFX"), Config.MaxSparks));
        }
    }

    protected override void LateUpdate() => _paths.ForEach(static path => path.Follow());

    /// <summary>One chain's bolt. Its points follow the units rather than hang on them, and so outlive a unit that is destroyed.</summary>
    private sealed class VFXLightningPath(LightningBolt vfx, int maxSparks)
    {
        private readonly Transform[] _referencePositions =
            [.. Enumerable.Range(0, maxSparks).Select(index => CreateChild(vfx.Transform, $"VFX Reference Position ({index})"))];

        private List<DamageableObject> _chain = [];

        public bool IsBusy => vfx.IsPlaying;

        public void Play(List<DamageableObject> chain, float seconds)
        {
            _chain = chain;
            vfx.Points.Clear();
            vfx.Points.AddRange(_referencePositions.Take(chain.Count));
            vfx.Play(seconds);
            Follow();
        }

        public void Follow()
        {
            for (var i = 0; IsBusy && i < vfx.Points.Count; i++)
            {
                if (_chain[i].Exists())
                {
                    vfx.Points[i].Position = _chain[i].Transform.Position + PositionOffset;
                }
            }
        }
    }
}
