/*
 * Release raises the shell and gives the player a BarrierSkillStatus, whose DamageNeglected event
 * then drives the skill: each one spends a use and shocks the enemies in range. The last use
 * lowers the shell before the shock and finishes the skill after it. _status is non-null just
 * while the barrier stands, and Lower takes it down both for the last hit and for disabling.
 */
namespace Quorvel.Gameplay.Abilities;

/// <summary>A shell that swallows a number of hits, and answers each with a shock to the enemies close by.</summary>
public sealed class ElectricBarrier : PlayerCastSkill<ElectricBarrierSO>
{
    private const float SpinDegreesPerSecond = 70;

    /// <summary>The height of the shell's middle above the character's feet.</summary>
    [Authored] internal float yOffset = 1;

    private BarrierSkillStatus? _status;
    private ElectricBurst _shock = null!;
    private ElectricBurst _raising = null!;
    private MeshRenderer _shell = null!;

    /// <summary>The hits it will still swallow.</summary>
    public int UsagesLeft { get; private set; }

    private Vector3 Middle => Transform.Position + Vector3.Up * yOffset;

    /// <summary>
    /// Refuses a cast while uses remain, so that Release does not replace a status whose event is
    /// still subscribed.
    /// </summary>
    public override bool CanPerform() => base.CanPerform() && UsagesLeft <= 0;

    protected override void Release()
    {
        UsagesLeft = Config.HitCount;
        _shell.SceneObject.SetActive(true);
        _raising.PlayAt(Middle);
        _status = new BarrierSkillStatus();
        _status.DamageNeglected += OnDamageNeglected;
        Require<PlayerController>().AddStatus(_status);
    }

    protected override void OnStart()
    {
        _shock = CreateVisual(Config.ShockPrefab, "VFX: ElectricBarrier shock");
        _raising = CreateVisual(Config.RaisingPrefab, "VFX: ElectricBarrier raising");
        _shell = CreateVisual(Config.VFXPrefab, "VFX: ElectricBarrier");
        _shell.SceneObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (_status is not null)
        {
            _shell.Transform.Position = Middle;
            _shell.Transform.Rotation = Quaternion.Yaw(Clock.Time * SpinDegreesPerSecond);
        }
    }

    protected override void OnDisableCall()
    {
        base.OnDisableCall();
        Lower();
    }

    private void OnDamageNeglected()
    {
        // Counted first: a unit that the shock kills may hit back as it bursts.
        var wasLast = --UsagesLeft <= 0;
        // With a HitCount of 3 the counter runs 2, 1, 0, and the third hit takes this branch.
        if (wasLast)
        {
            Lower();
        }

        var damage = CalculateDamage();
        // Loops over a copy, because stuns and deaths may change the list while it is being
        // walked.
        foreach (var unit in TargetsWithin(Config.ExplosionRadius, Transform.Position).ToArray())
        {
            unit.AddStatus(new StunStatus(Config.StunDuration));
            unit.ReceiveDamage(damage);
        }

        _shock.PlayAt(Middle);
        if (wasLast)
        {
            FinalizeSkill();
        }
    }

    private void Lower()
    {
        // OnDisableCall also comes here when no barrier stands or the last hit has already lowered
        // it; there is nothing to undo then.
        if (_status is null)
        {
            return;
        }

        _status.DamageNeglected -= OnDamageNeglected;
        _status = null;
        UsagesLeft = 0;
        _shell.OrNone()?.SceneObject.SetActive(false);
        GetComponent<PlayerController>()?.RemoveStatus(StatusLT.BarrierSkill);
    }
}
