/*
 * Poses salvager figures side by side and photographs them in batches. Stage builds one figure
 * frozen at a given moment of a move and records it in _staged; Shoot takes the picture and
 * destroys all that is recorded. Sheet joins the two, with one row for each state and one column
 * for each time. Take sets the camera before each kind of picture, since neither Stage nor Shoot
 * moves it.
 */
namespace Quorvel.Tools;

/// <summary>The salvager with every weapon, and pose sheets of his moves: a row for each move, time running to the right.</summary>
internal sealed class SalvagerShots : IShotSeries
{
    private const float Spacing = 3.4f;
    private const float RowSpacing = 3;

    private static readonly float[] EvenTimes = [0, 0.15f, 0.3f, 0.5f, 0.7f, 0.9f];

    /// <summary>
    /// The figures now standing in the scene. Anything staged stays in view until Shoot clears it.
    /// </summary>
    private readonly List<SceneObject> _staged = [];

    public void Take(GameDriver game)
    {
        var studio = new Studio();
        var weapons = Enum.GetValues<WeaponType>();
        foreach (var weapon in weapons)
        {
            // Taking 3.5 off centres the numbers 0 to 7: weapon 0 stands at -5.075 and weapon 7 at
            // 5.075.
            Stage(weapon, "Idle_default", 0, new Vector3(((int)weapon - 3.5f) * 1.45f, 0, 0), yaw: 160);
        }

        studio.Look(Vector3.Up, distance: 11.5f, pitch: 22, yaw: 0);
        game.Step();
        // Calls the game directly and not Shoot, so the same figures are still there for the
        // in-play picture.
        game.Shot("weapons");
        studio.LookAsInPlay(Vector3.Zero);
        Shoot(game, "in-play");

        studio.Look(Vector3.Up, distance: 25, pitch: 48, yaw: 0);
        Sheet(game, "body", WeaponType.Wrench, ["Dash", "Dodge", "Counter", "Shot", "Death", "Revive"]);
        Sheet(game, "skills", WeaponType.Slicer, ["Arc", "Electroshock", "TeslaCoil", "ElectricBarrier", "Stunned", "IdleBreaker_2"]);
        foreach (var weapon in weapons)
        {
            Sheet(game, weapon.ToString().ToLowerInvariant(), weapon,
                [.. MoveSets.Of(weapon).Swings.Select(swing => swing.StateName)]);
        }
    }

    /// <summary>
    /// Six moments that follow the blow itself. With a StrikeTime of 0.4 and a Release of 0.25 the
    /// second is 0.3 and the third 0.36, just before the strike at 0.4. The count must match
    /// EvenTimes, as Sheet centres its columns for six.
    /// </summary>
    private static float[] TimesOf(Swing swing) =>
        [0, swing.StrikeTime * (1 - swing.Stroke.Release), swing.StrikeTime * 0.9f, swing.StrikeTime, swing.ChainTime, 0.9f];

    private void Sheet(GameDriver game, string name, WeaponType weapon, string[] states)
    {
        foreach (var (row, state) in states.Index())
        {
            // States that are not swings of this weapon, such as "Dash", find nothing here and
            // fall back to the even times.
            var swing = MoveSets.Of(weapon).Swings.FirstOrDefault(swing => swing.StateName == state);
            var times = swing is null ? EvenTimes : TimesOf(swing);
            foreach (var (column, time) in times.Index())
            {
                // Columns run from -8.5 to 8.5. Rows come down from 8.1, so the sixth is at -6.9.
                Stage(weapon, state, time, new Vector3((column - 2.5f) * Spacing, 0, (2.7f - row) * RowSpacing), yaw: 100);
            }
        }

        Shoot(game, name);
    }

    // The clip is played alone and held still, so that no transition carries the figure off.
    private void Stage(WeaponType weapon, string state, float time, Vector3 position, float yaw)
    {
        var root = new SceneObject("Salvager");
        root.Transform.SetPose(position, Quaternion.Yaw(yaw));
        var figure = Salvager.Build(root);
        _ = state == "Shot" ? GunModel.Build(figure[Bone.RightHand]) : WeaponModels.Build(weapon, figure[Bone.RightHand]);
        figure.Animator.Controller = new AnimatorController(figure.Rig.Skeleton);
        // Only the motion is taken from the full controller. At speed 0 it stays at the time that
        // Play sets next.
        figure.Animator.Controller.Base.State(state, SalvagerAnimator.For(weapon).Base[state].Motion).AtSpeed(0);
        figure.Animator.Play(state, normalizedTime: time);
        _staged.Add(root);
    }

    private void Shoot(GameDriver game, string name)
    {
        game.Step();
        game.Shot(name);
        _staged.ForEach(figure => figure.Destroy());
        _staged.Clear();
    }
}
