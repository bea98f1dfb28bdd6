namespace Quorvel.Content;

public sealed partial class Rig
{
    private const float StepLiftPerMetre = 0.25f;
    private const float HighestStep = 0.13f;

    /// <summary>
    /// A clip through key poses in rising order of time. A foot whose place on the floor (travel included) is the same in two keys
    /// stays planted between them; otherwise it steps.
    /// </summary>
    public AnimationClip Clip(float seconds, params KeyPose[] keys) => Clip(seconds, false, time => Between(keys, time));

    /// <summary>A looping clip. After its last key it returns to its first, which is at time 0.</summary>
    public AnimationClip Loop(float seconds, params KeyPose[] keys)
    {
        KeyPose[] closed = keys[^1].Time < 1 ? [.. keys, keys[0] with { Time = 1 }] : keys;
        return Clip(seconds, true, time => Between(closed, time));
    }

    /// <summary>A clip from any function of normalized time.</summary>
    public AnimationClip Clip(float seconds, bool loops, Func<float, Pose> poseAt) =>
        new(seconds, loops, (time, bones) => Solve(poseAt(time), bones), time => poseAt(time).Travelled);

    /// <summary>The pose that keys give at a normalized time, for laying more movement over it.</summary>
    public Pose Between(KeyPose[] keys, float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Pose;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var amount = to.Ease((time - from.Time) / (to.Time - from.Time));
        var pose = Pose.Lerp(from.Pose, to.Pose, amount);
        foreach (var side in Side.Both)
        {
            var (start, end) = (from.Pose.FootOffset(side), to.Pose.FootOffset(side));
            if (start.Y == 0 && end.Y == 0)
            {
                var stride = (end - start + (to.Pose.Travelled - from.Pose.Travelled) / LegScale).Length();
                pose = pose.MoveFoot(side,
                    Vector3.UnitY * MathF.Min(HighestStep, stride * StepLiftPerMetre) * MathF.Sin(amount * MathF.PI));
            }
        }

        return pose;
    }
}
