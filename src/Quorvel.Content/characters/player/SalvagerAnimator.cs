namespace Quorvel.Content;

/// <summary>
/// The salvager's state machine, one for each weapon. Nearly every transition is a cut, so a press takes effect in the frame
/// it is made; the animator eases the bones after it.
/// </summary>
public sealed partial class SalvagerAnimator
{
    private const string Blend = "MovementBlend";
    private const float Moving = 0.2f;
    private const float DodgeLeadSeconds = 0.05f;

    private static readonly Dictionary<WeaponType, AnimatorController> Built = [];

    private readonly AnimatorController _controller;
    private readonly AnimatorLayer _layer;
    private readonly SalvagerClips _clips;
    private readonly MoveSet _moves;
    private readonly AnimatorState _idle;

    // The states in which he is free to act, each with the normalized time from which he is.
    private readonly List<(AnimatorState State, float From)> _free = [];

    private SalvagerAnimator(WeaponType weapon)
    {
        _moves = MoveSets.Of(weapon);
        _clips = new SalvagerClips(_moves.Stance);
        _controller = new AnimatorController(Salvager.Rig.Skeleton) { Name = $"Salvager {weapon}" };
        _controller.Float(Blend, smoothing: 0.05f).Integer(ComboBookmark.Parameter, ComboBookmark.FirstStep);
        _layer = _controller.Base;

        // Standing and running are one state, since the attack takes any change of state for the end of its combo.
        var locomotion = _clips.Locomotion(Blend);
        _idle = Free(_layer.State("Idle_default", locomotion).SpeedBy("MovementVelocity"));
        Free(_layer.State("1_h_Idle", locomotion).SpeedBy("MovementVelocity"));

        AddMishaps();
        AddActions();
        AnimatorState[] fidgets =
            [Free(_layer.State("IdleBreaker_1", _clips.LookAround)), Free(_layer.State("IdleBreaker_2", _clips.CheckGauge))];

        // The order of these is the order in which a state's ways out are tried: attacks come first.
        AddCombos();
        foreach (var fidget in fidgets)
        {
            _idle.With(new TriggerReset(fidget.Name)).To(fidget).On(fidget.Name).Below(Blend, Moving);
        }

        AddFlinches();
        foreach (var (state, from) in _free.Where(free => free.State.Motion != locomotion))
        {
            ReturnsToIdle(state, from);
        }
    }

    /// <summary>For the equipment preview: at ease with the gun.</summary>
    public static AnimatorController Ranged => field ??= AtEaseWithGun();

    public static AnimatorController For(WeaponType weapon)
    {
        if (!Built.TryGetValue(weapon, out var controller))
        {
            Built[weapon] = controller = new SalvagerAnimator(weapon)._controller;
        }

        return controller;
    }

    private static AnimatorController AtEaseWithGun()
    {
        var controller = new AnimatorController(Salvager.Rig.Skeleton) { Name = "Salvager gun" };
        controller.Base.State("Idle_default", Salvager.Rig.Idle(SalvagerClips.GunStance));
        return controller;
    }

    private AnimatorState Free(AnimatorState state, float from = 0)
    {
        _free.Add((state, from));
        return state.With(new ComboBookmark(ComboBookmark.FirstStep, ComboBookmark.FirstStep, 0));
    }

    private void ReturnsToIdle(AnimatorState state, float whenMovingFrom)
    {
        state.To(_idle).After(whenMovingFrom).Above(Blend, Moving).Eased(0.16f);
        state.Then(_idle);
    }

    private void AddMishaps()
    {
        var death = _layer.State("Death", _clips.Death).Sheltered();
        _layer.AnyTo(death).On("Death");
        death.To(Free(_layer.State("Revive", _clips.Revive), 0.65f)).On("Revive");

        // The slide begins near normalized time 1 and needs this state to last, so the roll plays on beyond it.
        var dodge = _layer.State("Dodge", _clips.Roll).PassEndsAt(DodgeLeadSeconds / SalvagerClips.RollSeconds).Sheltered();
        _layer.AnyTo(dodge).If("IsDodging").Eased(0.07f);
        dodge.To(death).On("Death");
        dodge.To(_idle).If("IsDodging", false).Eased(0.2f);

        var stunned = _layer.State("Stunned", _clips.Stun).Sheltered();
        _layer.AnyTo(stunned).If("Stunned").Eased(0.2f);
        stunned.To(death).On("Death");
        stunned.To(_idle).If("Stunned", false).Eased(0.2f);
    }

    private void AddActions()
    {
        _layer.AnyTo(Free(_layer.State("Counter", _clips.Counter), 0.8f)).On("Counter").AlsoFromItself().Eased(0.07f);

        (string Name, AnimationClip Clip)[] skills =
            [("Arc", _clips.Arc), ("Electroshock", _clips.Electroshock), ("TeslaCoil", _clips.TeslaCoil),
                ("ElectricBarrier", _clips.Barrier)];
        foreach (var (name, clip) in skills)
        {
            var cast = Free(_layer.State(name, clip).SpeedBy("Ability_speed"), 0.75f);
            _layer.AnyTo(cast).On($"Skill_{name}").AlsoFromItself().Named($"Enemy State -> {name}");
        }

        var shot = _layer.State("Shot", SalvagerClips.Shot);
        _layer.AnyTo(shot).On("Shot").Eased(0.09f);
        shot.To(shot).On("Shot").After(0.8f).Eased(0.06f);
        shot.To(_idle, fade: 0.08f).After(1).Named(" Shot -> Exit");
    }

    private void AddFlinches()
    {
        var layer = _controller.Layer("Damage Layer", additive: true);
        var unhurt = layer.State("Unhurt");
        layer.OneShot("Damage_1", _clips.Hit(1), unhurt);
        layer.OneShot("Damage_2", _clips.Hit(-1.8f), unhurt);
    }
}
