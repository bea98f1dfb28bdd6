/*
 * Casts the skills one after another at a single group of workers, with the local Shot stepping a
 * set number of frames after each release to catch the effect. Skills equipped for a picture are
 * switched off again before the next, so that their effects stay out of it. Where an effect comes
 * at its own time, the code waits for the bolt or the barrier to show it.
 */
namespace Quorvel.Tools;

/// <summary>Each Electric skill, just after its release among workers.</summary>
internal sealed class SkillShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        game.EnterEmptyRoom();
        // The six stand at distances from 4 to 5, in steps of 0.2.
        var workers = Enumerable.Range(0, 6).Select(index => game.Spawn(EnemyTemplates.Workers[0], 4 + index * 0.2f)).ToList();
        // The workers have to last through several skills, as the later pictures need targets too.
        workers.ForEach(worker => worker.SetHealth(900, 900));
        game.RunFor(seconds: 0.3f);

        game.AimAt(workers[0]);
        game.Cast();
        Shot("arc", frames: 3);
        game.RunFor(seconds: 0.4f);
        game.Cast(Control.SecondarySkill);
        Shot("electroshock", frames: 7);

        game.RunFor(seconds: 0.5f);
        game.Equip<TeslaCoil>();
        game.Cast();
        Shot("coil-start", frames: 4);
        var strike = BaseSkillAction.VisualsTransform.Find("Tesla Coil: VFX")!.Require<LightningBolt>();
        game.RunFor(seconds: 0.5f);
        game.RunUntilUnharmed(() => strike.IsPlaying);
        Shot("coil", frames: 3);
        game.Player.Require<TeslaCoil>().Enabled = false;

        var barrier = game.Equip<ElectricBarrier>();
        game.Cast();
        Shot("barrier", frames: 24);
        // A hit on the barrier is known by this count going down, so it is read before the wait.
        var left = barrier.UsagesLeft;
        game.RunUntil(() => barrier.UsagesLeft < left);
        Shot("barrier-hit", frames: 7);
        barrier.Enabled = false;

        var arc = game.Equip<Arc>();
        var chain = BaseSkillAction.VisualsTransform.Find("ElectricSpark VFX")!.Require<LightningBolt>();
        game.AttackUntil(() => chain.IsPlaying);
        Shot("spark", frames: 3);

        game.RunUntilUnharmed(arc.CanPerform);
        // One point of health is left, so that the next arc kills its target.
        arc.CurrentTarget!.SetHealth(1);
        game.Cast();
        Shot("arc-kill", frames: 8);

        void Shot(string name, int frames)
        {
            game.Step(frames);
            game.Shot(name);
        }
    }
}
