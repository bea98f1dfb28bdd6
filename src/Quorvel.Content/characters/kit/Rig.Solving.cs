/*
 * Turns a pose into local bone rotations by inverse kinematics, working in the unit's axes. Solve
 * lays out hips, spine, chest and head first, because the arms start from the chest and the legs
 * from the hips. Arms and legs then share Reach, which bends two bones towards a target. Hang
 * writes each humanoid rotation below the hips relative to its parent and returns the joint that
 * the next bone needs. The hips are written last, so that turning the body carries the solved
 * limbs along.
 */
using Channel = Quorvel.Content.Pose.Channel;

namespace Quorvel.Content;

public sealed partial class Rig
{
    // How a bend of the back is shared out, as the part of it reached at the hips and at the waist.
    private const float HipsShareOfBend = 0.35f;
    private const float SpineShareOfBend = 0.7f;
    /// <summary>
    /// The head takes less of the bend than the chest, so a lean of 40 lowers the gaze by only 12
    /// degrees.
    /// </summary>
    private const float HeadShareOfBend = 0.3f;
    private const float ToesOut = 8;
    private const float ToolClearance = 0.14f;
    /// <summary>
    /// Stops a limb just short of straight: a standard leg at this limit still has its knee about 2
    /// cm off the line from hip to ankle.
    /// </summary>
    private const float FullStretch = 0.999f;

    /// <summary>This rig's legs against the standard figure's: what a pose's lengths below the waist are multiplied by.</summary>
    public float LegScale => Size.Leg / Proportions.Standard.Leg;

    private float ArmScale => Size.Arm / Proportions.Standard.Arm;

    /// <summary>Turns a pose into bone rotations. <paramref name="bones"/> arrive at rest.</summary>
    public void Solve(in Pose pose, Span<BonePose> bones)
    {
        var bend = new Vector3(pose[Channel.Lean], pose[Channel.Twist], pose[Channel.Tilt]);
        var hipsShift = new Vector3(pose[Channel.Right], -pose[Channel.Drop], pose[Channel.Forward]) * LegScale;
        var hips = new Joint(_rest[(int)Bone.Hips].Position + hipsShift, Attitude(bend * HipsShareOfBend));
        var spine = Hang(bones, Bone.Spine, hips, Attitude(bend * SpineShareOfBend));
        var chest = Hang(bones, Bone.Chest, spine, Attitude(bend));
        var gaze = new Vector3(pose[Channel.Nod], pose[Channel.Turn], pose[Channel.HeadTilt]);
        Hang(bones, Bone.Head, chest, Attitude(bend * HeadShareOfBend + gaze));

        SolveArms(pose, bones, chest);
        foreach (var side in Side.Both)
        {
            SolveLeg(pose, bones, hips, side);
        }

        for (var extra = 0; extra < bones.Length - HumanoidBones; extra++)
        {
            var (pitch, yaw, roll, swell) = pose.Limb(Pose.ExtraOf(extra));
            // Written directly as a rotation against the parent bone, so extras follow their
            // parent, unlike the limbs, which are aimed in the unit's axes.
            bones[HumanoidBones + extra].Rotation = Attitude(new Vector3(pitch, yaw, roll));
            bones[HumanoidBones + extra].Scale = new Vector3(1 + swell);
        }

        var body = Attitude(new Vector3(pose[Channel.Tumble], pose[Channel.Spin], pose[Channel.Keel]));
        // Spin also swings shifted hips around the unit's upright axis, while tumble and keel turn
        // the figure about the hip joint itself.
        bones[(int)Bone.Hips].Position = Vector3.Transform(hips.Position, Yaw(pose[Channel.Spin]));
        bones[(int)Bone.Hips].Rotation = body * hips.Rotation;
    }

    private static Quaternion Pitch(float degrees) => Quaternion.AngleAxis(degrees, Vector3.UnitX);

    private static Quaternion Yaw(float degrees) => Quaternion.Yaw(degrees);

    private static Quaternion RollRight(float degrees) => Quaternion.AngleAxis(-degrees, Vector3.UnitZ);

    /// <summary>
    /// The product applies its right factor first: roll, then pitch, then yaw.
    /// </summary>
    private static Quaternion Attitude(Vector3 angles) => Yaw(angles.Y) * Pitch(angles.X) * RollRight(angles.Z);

    private static Vector3 Ahead(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);

    // The rotation of a limb that runs along the given direction and bends about the given hinge.
    private static Quaternion Limb(Vector3 along, Vector3 hinge)
    {
        // A limb runs along its bone's -y, so up is the reverse of its direction. The hinge must
        // be a unit vector at right angles to it, or the matrix is no pure rotation.
        var up = -Vector3.Normalize(along);
        var ahead = Vector3.Cross(hinge, up);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            hinge.X, hinge.Y, hinge.Z, 0, up.X, up.Y, up.Z, 0, ahead.X, ahead.Y, ahead.Z, 0, 0, 0, 0, 1));
    }

    private static Joint AboveFloor(Joint hand, float toolLength)
    {
        var direction = Ahead(hand.Rotation);
        // The lowest slope that keeps the tool's tip at the clearance. With the hand at 1 m and a
        // tool of 1.2 m it is -0.86 / 1.2, about -0.72; a hand below the clearance gives 0, a
        // level tool. At -1 or less the tool cannot reach that low, and a length of 0 skips the
        // check.
        var lowest = toolLength > 0 ? MathF.Min(0, ToolClearance - hand.Position.Y) / toolLength : -1;
        if (direction.Y >= lowest || lowest <= -1)
        {
            return hand;
        }

        var lifted = direction.Flat.Normalized * MathF.Sqrt(1 - lowest * lowest) + Vector3.UnitY * lowest;
        return hand with { Rotation = Quaternion.FromTo(direction, lifted) * hand.Rotation };
    }

    private void SolveArms(in Pose pose, Span<BonePose> bones, Joint chest)
    {
        // At plane 90 a rising angle swings the tool up through the vertical; at plane 0 it sweeps
        // level to the right. The chest's rotation is left out, so leaning moves the centre of the
        // swing but does not tilt it.
        var circle = Yaw(pose[Channel.Heading]) * RollRight(90 - pose[Channel.Plane]);
        var centre = chest.At(new Vector3(0, ShoulderRise * 0.6f, 0))
            + new Vector3(pose[Channel.WieldRight], pose[Channel.WieldUp], 0) * ArmScale;
        var wielding = new Joint(
            centre + Ahead(circle * Pitch(-pose[Channel.Angle])) * pose[Channel.WieldReach] * ArmScale,
            circle * Pitch(-pose[Channel.Angle] - pose[Channel.Wrist]) * RollRight(pose[Channel.ToolRoll]));
        wielding = AboveFloor(wielding, pose[Channel.ToolLength]);
        var along = new Vector3(0, 0, pose[Channel.GripAlong]);
        if (pose[Channel.Gripping] > 0)
        {
            // Both hands stay on the tool: where the left cannot reach, the tool comes closer.
            var gap = chest.At(_rest[(int)Bone.LeftArm].Position) - wielding.At(along);
            var excess = MathF.Max(0, gap.Length() - Size.Arm * FullStretch) * MathF.Min(1, pose[Channel.Gripping]);
            wielding = wielding with { Position = wielding.Position + Vector3.Normalize(gap) * excess };
        }

        // The right arm goes first, and the left grips from where that hand really ended, which
        // may fall short of the hold through reach or a partial blend.
        var hand = SolveArm(pose, bones, chest, Side.Right, wielding, pose[Channel.Wielding]);
        SolveArm(pose, bones, chest, Side.Left, hand with { Position = hand.At(along) }, pose[Channel.Gripping]);
    }

    private Joint SolveArm(in Pose pose, Span<BonePose> bones, Joint chest, Side side, Joint hold, float holding)
    {
        var (raise, spread, reach, elbow) = pose.Limb(Pose.ArmOf(side));
        // Spread is applied before raise, so it still moves a hanging arm: at raise -90 and spread
        // 12 the hand goes out sideways. The other way round, it would only twist the arm.
        var aim = Pitch(-raise) * Yaw(spread * side.Sign);
        var free = chest.At(_rest[(int)side.Arm].Position) + Ahead(aim) * reach * Size.Arm;
        var freeElbow = Vector3.Transform(-Vector3.UnitY, aim * RollRight(-elbow * side.Sign));
        var holdingElbow = Vector3.Transform(side.At(0.6f, -0.65f, -0.45f), chest.Rotation);

        holding = Math.Clamp(holding, 0, 1);
        var target = Vector3.Lerp(free, hold.Position, holding);
        var forearm = Reach(bones, side.Arm, chest, target, Vector3.Lerp(freeElbow, holdingElbow, holding), -1);
        return Hang(bones, side.Hand, forearm, Quaternion.Slerp(forearm.Rotation, hold.Rotation, holding));
    }

    private void SolveLeg(in Pose pose, Span<BonePose> bones, Joint hips, Side side)
    {
        var (_, _, _, toe) = pose.Limb(Pose.FootOf(side));
        var heading = Yaw(ToesOut * side.Sign + pose[Channel.Twist] * HipsShareOfBend / 2);
        // Measured from the unit's floor and not from the hips, so feet stay planted while the
        // hips drop or shift, and the knees take up the difference.
        var ankle = side.At(Size.HipWidth / 2, Size.Ankle, 0) + pose.FootOffset(side) * LegScale;
        var knee = Vector3.Transform(new Vector3(0, 0.3f, 1), heading);
        Hang(bones, side.Foot, Reach(bones, side.Thigh, hips, ankle, knee, 1), heading * Pitch(toe));
    }

    /// <summary>Bends a limb of two bones so that it ends as near the target as it can, and gives the lower bone.</summary>
    /// <param name="bendToward">Where the joint between them should point.</param>
    /// <param name="facing">1 when that joint is on the limb's front (a knee), -1 when on its back (an elbow).</param>
    private Joint Reach(Span<BonePose> bones, Bone upper, Joint parent, Vector3 target, Vector3 bendToward, float facing)
    {
        var start = parent.At(_rest[(int)upper].Position);
        // Relies on Bone listing each limb's three joints in a row; the rest offset of the next
        // joint is the length of this bone.
        var first = _rest[(int)upper + 1].Position.Length();
        var second = _rest[(int)upper + 2].Position.Length();
        var line = Vector3.Normalize(target - start);
        var distance = Math.Clamp(Vector3.Distance(start, target), MathF.Abs(first - second) + 0.02f, (first + second) * FullStretch);

        var hinge = Vector3.Cross(bendToward, line);
        hinge = hinge.LengthSquared() > 1e-8f ? Vector3.Normalize(hinge) : Vector3.UnitX;
        // The law of cosines gives how far along the line the middle joint lies, and Pythagoras
        // how far off it. For two bones of 0.41 and a distance of 0.8 that is 0.4 along and 0.09
        // out.
        var along = (first * first - second * second + distance * distance) / (2 * distance);
        var middle = line * along + Vector3.Cross(line, hinge) * MathF.Sqrt(MathF.Max(0, first * first - along * along));

        // Facing flips the hinge for elbows, which bend the opposite way to knees, so that the
        // bone's front is not turned backwards.
        var joint = Hang(bones, upper, parent, Limb(middle, hinge * facing));
        return Hang(bones, upper + 1, joint, Limb(line * distance - middle, hinge * facing));
    }

    /// <summary>
    /// Takes the rotation in the unit's axes and stores it relative to the parent, so the parent
    /// must be solved already. Offsets stay as at rest.
    /// </summary>
    private Joint Hang(Span<BonePose> bones, Bone bone, Joint parent, Quaternion rotation)
    {
        bones[(int)bone].Rotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation);
        return new Joint(parent.At(_rest[(int)bone].Position), rotation);
    }

    /// <summary>A bone's place and attitude in the unit's axes.</summary>
    private readonly record struct Joint(Vector3 Position, Quaternion Rotation)
    {
        public Vector3 At(Vector3 local) => Position + Vector3.Transform(local, Rotation);
    }
}
