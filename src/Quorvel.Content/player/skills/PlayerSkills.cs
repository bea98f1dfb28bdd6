/*
 * Adds the six skill actions to the player's object, each with its settings from SkillContent, and
 * works the four active ones into the lists by which the player's actions lock and interrupt each
 * other. It extends lists that already hold the basic actions, so those must be created and linked
 * before AddTo is called.
 */
namespace Quorvel.Content;

/// <summary>Fits the character with its skills.</summary>
internal static class PlayerSkills
{
    public static void AddTo(PlayerController player, Figure figure)
    {
        figure[Bone.Chest].SceneObject.Add(new PositionReference { identifier = "PlayerSpine" });
        figure[Bone.LeftHand].SceneObject.Add(new PositionReference { identifier = "PlayerLeftHand" });

        // The coil and the barrier count as running for as long as their effect lasts, so only these two may hold anything up.
        AttackActionBase[] blocking = [Add(new Arc(), SkillContent.Arc), Add(new Electroshock(), SkillContent.Electroshock)];
        AttackActionBase[] casts =
            [.. blocking, Add(new TeslaCoil(), SkillContent.TeslaCoil), Add(new ElectricBarrier(), SkillContent.ElectricBarrier)];
        Add(new Charging(), SkillContent.Charging);
        Add(new ElectricSpark().Fill(SkillContent.File, "sparkChains"), SkillContent.ElectricSpark);

        foreach (var cast in casts)
        {
            // Except keeps a cast from locking itself: Arc waits for the dodge, the counter and
            // Electroshock, while the coil waits for those and Arc as well.
            cast.lockingActions = [player.dodgeAction, player.counterAttackAction, .. blocking.Except([cast])];
            cast.actionToInterrupt = [player.playerAttackAction, player.shotAttackAction];
        }

        player.playerAttackAction.lockingActions = [.. player.playerAttackAction.lockingActions, .. blocking];
        player.shotAttackAction.lockingActions = [.. player.shotAttackAction.lockingActions, .. blocking];
        player.movementLockingActions = [.. player.movementLockingActions, .. blocking];
        // The dodge and a stun end all four casts, including the two that hold nothing up.
        player.dodgeAction.actionToInterrupt.AddRange(casts);
        player.ActionsToCancelOnStun.AddRange(casts);

        PlayerSkillAction Add(PlayerSkillAction skill, BaseSkillSO settings)
        {
            skill.settings = settings;
            skill.animator = player.Require<Animator>();
            skill.healthSystemRef = player.healthSystem;
            return player.SceneObject.Add(skill);
        }
    }
}
