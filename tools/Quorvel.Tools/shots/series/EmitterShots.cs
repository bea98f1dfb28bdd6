namespace Quorvel.Tools;

/// <summary>The Emitter drawing breath, breathing its spores at the player, and mending a wounded brute with its clouds.</summary>
internal sealed class EmitterShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        game.EnterEmptyRoom();
        game.RunFor(seconds: 2);
        game.Player.Immortal = true;
        var emitter = game.Spawn(EnemyTemplates.Emitter, distance: 3);
        game.RunUntil(() => emitter.IsWindingUp);
        game.RunFor(seconds: 0.6f);
        game.Shot("inhale");
        game.RunFor(seconds: 0.9f);
        game.Shot("breath");

        var brute = game.Spawn(EnemyTemplates.Brute, distance: 2.5f);
        brute.ReceiveDamage(200);
        emitter.ReceiveDamage(30);
        var renewal = emitter.Require<EmitterRenewalAction>();
        game.RunUntil(() => renewal.IsActive, seconds: 40);
        game.RunFor(seconds: 1.3f);
        game.Shot("renewal");
    }
}
