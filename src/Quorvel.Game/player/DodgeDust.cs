namespace Quorvel.Gameplay.Player;

/// <summary>Kicks up a puff of deck dust where a dodge roll sets off; the dust stays behind as the character rolls on.</summary>
public sealed class DodgeDust : Component
{
    [Authored] internal ParticleSystem dust = null!;

    private DodgeAction? _dodge;

    protected override void Awake()
    {
        _dodge = Require<DodgeAction>();
        _dodge.ActionStarted += Kick;
    }

    protected override void OnDestroy() => _dodge?.ActionStarted -= Kick;

    private void Kick(AttackActionBase dodge) => dust.Play();
}
