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
            // A kind that strikes no blow has nothing to show but its place in the line-up.
            if (poses.Length == 0)
            {
                return;
            }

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

    /// <summary>
    /// Each blow and step that the kind's components hold, in its weapon's attack sets or in action data of their own, so that a new
    /// kind's actions are pictured without being named here. A step at the very start of its state, or in a state that the
    /// kind's controller lacks (an ability it does not use), shows nothing of its own.
    /// </summary>
    internal static IEnumerable<(string State, float Time)> Moments(BaseEnemy kind)
    {
        const float WindUpLead = 0.13f;
        var controller = kind.Require<Animator>().Controller!;
        var hits = kind.SceneObject.Components
            .SelectMany(component => ContentSurvey.FieldsOf(component.GetType()).Select(field => field.GetValue(component)))
            .SelectMany(StepsIn)
            .Where(hit => hit.Time > 0 && controller.Knows(Animator.Hash(hit.State)))
            .Distinct();
        return hits.SelectMany(hit =>
            new[] { (hit.State, hit.Time - WindUpLead * (hit.Time > 0.49f ? 1.3f : 0.6f)), (hit.State, hit.Time) });
    }

    private static IEnumerable<(string State, float Time)> StepsIn(object? value) => value switch
    {
        WeaponSettingsSO weapon => weapon.AnimatorData.attackSets.SelectMany(set => set.AttacksData)
            .Select(blow => (blow.stateName, blow.AttackSettings.AttackTime)),

        // Action data is generic in the type of its steps, which all derive from one.
        Config data when data.GetType().GetProperty(nameof(BaseActionData.AnimationStateName))?.GetValue(data) is string state &&
            data.GetType().GetProperty(nameof(BaseActionData.Settings))?.GetValue(data) is IEnumerable<BaseActionSetting> steps =>
            steps.Select(step => (state, step.TimeInAnim)),
        _ => [],
    };
}
