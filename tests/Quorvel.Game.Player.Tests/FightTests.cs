/*
 * Plays a short fight in a full level: the player kills one worker, then stands idle until another
 * kills him. Both workers appear at the same spot, 4 m in front of where he starts.
 */
namespace Quorvel.Tests;

public sealed class FightTests
{
    [Fact]
    public void In_a_ship_the_character_kills_one_worker_and_left_alone_falls_to_the_next() => Scenario.Run(static game =>
    {
        var map = game.LoadLevel(enemies: 6);
        var player = game.Player;
        var spot = player.Transform.TransformPoint(Vector3.Forward * 4);
        var deaths = 0;
        PlayerController.OnPrepareDeath += () => deaths++;

        var first = EnemyTemplates.Workers[0].Instantiate(spot, Quaternion.Identity, map.Transform);
        game.AimAt(first);
        game.AttackUntil(() => !first.IsAlive, seconds: 4);
        Assert.True(first.ragdollController!.IsRagdollActive);
        Assert.Equal(1, CombatValues.Kills(WeaponType.Pickaxe).Value);

        EnemyTemplates.Workers[2].Instantiate(spot, Quaternion.Identity, map.Transform);
        // The first loss of health must also shake the camera, which its noise amplitude shows.
        game.RunUntil(() => game.PlayerHealth < player.healthSystem.MaxHealth);
        Assert.True(CameraHelper.MainGameplayCamera!.VirtualCamera!.Noise!.Amplitude > 0);
        game.RunUntil(() => !player.IsAlive, seconds: 90);
        // Two more seconds give a repeated death event time to show up in the count.
        game.RunFor(seconds: 2);
        Assert.Equal(1, deaths);
    });
}
