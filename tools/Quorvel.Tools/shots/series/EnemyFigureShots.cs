namespace Quorvel.Tools;

/// <summary>The enemies side by side, then each attack at its wind-up and its strike.</summary>
internal sealed class EnemyFigureShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        var studio = new Studio();
        BaseEnemy[] kinds = [.. EnemyTemplates.Kinds];
        Picture("line-up", [.. kinds.Select(kind => (kind, "Idle_engaged", 0f))]);
        Picture("roused", [.. EnemyTemplates.RousedKinds.Select(kind => (kind, "Idle_default", 0f))]);
        foreach (var kind in kinds)
        {
            Picture(kind.SceneObject.Name.ToLowerInvariant(), [.. Moments(kind).Select(moment => (kind, moment.State, moment.Time))]);
        }

        void Picture(string name, (BaseEnemy Kind, string State, float Time)[] poses)
        {
            const int Columns = 6;
            var stage = new SceneObject("Stage");
            var rows = (poses.Length + Columns - 1) / Columns;
            var gap = poses[0].Kind.UnitRadius * 2.6f + 1.1f;
            foreach (var (index, (kind, state, time)) in poses.Index())
            {
                var place = new Vector3(((Math.Min(Columns, poses.Length) - 1) / 2f - index % Columns) * gap, 0,
                    (index / Columns - (rows - 1) / 2f) * gap * 1.5f);
                var enemy = kind.Instantiate(place, Quaternion.Yaw(time > 0 ? -55 : -20), stage.Transform);
                enemy.Require<EnemyStateMachine>().Enabled = false;
                Array.ForEach(enemy.GetComponents<BasicAttackAction>(), action => action.Enabled = false);
                var animator = enemy.Require<Animator>();
                animator.SetBool(EnemyAnimatorIds.IsEngaged, state != "Idle_default");
                animator.SetFloat(EnemyAnimatorIds.AttackSpeed, 0);
                animator.Play(Animator.Hash(state), EnemyAnimatorIds.BaseLayer, time);
            }

            studio.Look(Vector3.Up, distance: gap * 6.2f, pitch: 32, yaw: 180);
            game.Draw();
            game.RunFor(seconds: 0.4f);
            game.Shot(name);
            stage.DestroyNow();
        }
    }

    private const string Vomit = "Skill_vomit";

    private static IEnumerable<(string stateName, float AttackTime)> SpitterMoments(BaseEnemy kind) =>
        kind.GetComponents<SpitterWeapon>().SelectMany(sac =>
            new IEnumerable<(string, float)>[]
            {
                sac.WeaponSettings.ActionData.SelectMany(data => data.Settings.Select(shot => (data.AnimationStateName, shot.TimeInAnim))),
                sac.WeaponSettings.BurstActionData.Settings.Select(shot => (sac.WeaponSettings.BurstActionData.AnimationStateName, shot.TimeInAnim)),
                sac.WeaponSettings.MortalActionData.Settings.Select(shot => (sac.WeaponSettings.MortalActionData.AnimationStateName, shot.TimeInAnim)),
            }.SelectMany(shots => shots));

    private static IEnumerable<(string State, float Time)> Moments(BaseEnemy kind)
    {
        const float WindUpLead = 0.13f;
        var sets = kind.GetComponents<EnemyComboAttackAction>().Select(combo => combo.attacksSettings)
            .Prepend(kind.Require<Weapon>().settings!);
        var abilities = kind.GetComponents<EmitterBreathAction>().Select(action => (stateName: action.data.AnimationStateName, AttackTime: action.data.Settings[0].TimeInAnim))
            .Concat(kind.GetComponents<EmitterRenewalAction>()
                .SelectMany(action => action.data.Settings.Select(cloud => (stateName: action.data.AnimationStateName, AttackTime: cloud.TimeInAnim))));
        var hits = sets.SelectMany(set => set.AnimatorData.attackSets[0].AttacksData)
            .Select(blow => (blow.stateName, blow.AttackSettings.AttackTime))
            .Concat(kind.GetComponents<BadAndroidAttackAction>()
                .SelectMany(action =>
                    action.data.Settings.Select(blow => (stateName: action.data.AnimationStateName, AttackTime: blow.TimeInAnim))))
            .Concat(kind.GetComponents<RetcherVomitAction>().Select(action => (stateName: Vomit, AttackTime: action.data.Settings[0].TimeInAnim)))
            .Concat(kind.GetComponents<RetcherConvulsionAction>()
                .Select(action => (stateName: action.data.AnimationStateName, AttackTime: action.data.Settings[0].TimeInAnim)))
            .Concat(kind.GetComponents<RetcherDeadState>().Select(state => (stateName: "Die", AttackTime: state.data.Settings[0].TimeInAnimMesh)))
            .Concat(SpitterMoments(kind))
            .Concat(abilities);
        return hits.SelectMany(hit =>
            new[] { (hit.stateName, hit.AttackTime - WindUpLead * (hit.AttackTime > 0.49f ? 1.3f : 0.6f)),
                (hit.stateName, hit.AttackTime) });
    }
}
