/*
 * Forces a Retcher's attacks one at a time by setting the weights its attack state chooses by,
 * then kills it and photographs the burst and the remains. Moment handles one ability: it waits
 * for the warning sign, shoots it, waits for the middle of the action, shoots that, and returns
 * when the action is over. The player is immortal throughout, so the attacks cannot end the
 * series.
 */
namespace Quorvel.Tools;

/// <summary>A Retcher's vomit and convulsion in full flow, then its burst and what it leaves.</summary>
internal sealed class RetcherShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        game.EnterEmptyRoom();
        game.RunFor(seconds: 4);
        game.Player.Immortal = true;
        var retcher = game.Spawn(EnemyTemplates.Retcher, distance: 3);
        var fight = retcher.Require<RetcherAttackState>();
        (fight.attack1WeightedChance, fight.attack2WeightedChance, fight.convulsionWeightedChance) = (0, 0, 0);
        // With the other three weights at zero, vomiting is the only one of the four with any
        // chance.
        Moment(retcher.Require<RetcherVomitAction>(), "vomit-sign", "vomit");

        (fight.vomitWeightedChance, fight.convulsionWeightedChance) = (0, 30);
        Moment(retcher.Require<RetcherConvulsionAction>(), "convulsion-sign", "convulsion");

        game.RunFor(seconds: 1);
        // Found while the Retcher is alive, because this renderer going dark is what marks the
        // burst below.
        var body = retcher.animator.SceneObject.Transform.FindDeep("Figure")!.Require<Renderer>();
        retcher.ReceiveDamage(retcher.healthSystem.MaxHealth);
        game.RunUntil(() => !body.Enabled, seconds: 3);
        game.RunFor(seconds: 0.12f);
        game.Shot("burst");
        game.RunFor(seconds: 3);
        game.Shot("remains");

        void Moment(BasicAttackAction ability, string sign, string flow)
        {
            game.RunUntilUnharmed(() => ability.IsIndicatorShown);
            game.RunFor(seconds: 0.3f);
            game.Shot(sign);
            // The end of the action also ends the wait, in case the animation is never seen past
            // its half.
            game.RunUntilUnharmed(() => !ability.IsActionActive || ability.ThisEnemy.animator.CurrentState(0).NormalizedTime > 0.5f);
            game.Shot(flow);
            game.RunUntilUnharmed(() => !ability.IsActionActive);
        }
    }
}
