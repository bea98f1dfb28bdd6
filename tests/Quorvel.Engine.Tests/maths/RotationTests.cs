/*
 * Checks the rotation maths where rounding or degenerate input could spoil it: chained quarter
 * turns, zero-length input and Euler angles converted there and back.
 */
namespace Quorvel.Tests;

public class RotationTests
{
    [Fact]
    public void Quarter_turns_stay_exact_however_many_are_chained()
    {
        // A yaw of 90 takes (x, y, z) to (z, y, -x).
        Assert.Equal(new Vector3(2, 0, -1), Quaternion.Yaw(90) * new Vector3(1, 0, 2));

        var heading = Quaternion.Identity;
        // Forty-one quarter turns are ten full circles and one more, so forward ends as right. The
        // length of 300 would magnify any drift.
        for (var turn = 0; turn < 41; turn++)
        {
            heading = Quaternion.LookRotation(heading * Quaternion.Yaw(90) * Vector3.Forward);
        }

        Assert.Equal(new Vector3(300, 0, 0), heading * new Vector3(0, 0, 300));
    }

    [Fact]
    public void Degenerate_input_gives_the_identity()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Vector3.Right, default(Quaternion) * Vector3.Right);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    /// <summary>
    /// Raw numbers are compared, so 350 must not come back as -10. At a pitch of 90 yaw and roll
    /// share an axis, and the roll of 0 keeps the answer unique.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 0)]
    [InlineData(30, 200, 350)]
    [InlineData(90, 45, 0)]
    public void Euler_angles_survive_the_round_trip(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles) < 0.05f);
}
