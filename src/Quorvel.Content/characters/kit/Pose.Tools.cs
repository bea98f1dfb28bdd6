namespace Quorvel.Content;

public partial struct Pose
{
    /// <summary>
    /// Holds a tool in the right hand, on a circle about the chest. Going from one angle to another on the same circle is a swing,
    /// with the tool's edge (its -y) leading as the angle falls.
    /// </summary>
    /// <param name="plane">Where the circle's positive side lies: 0 right, 90 overhead, 180 left, below 0 low on the right.</param>
    /// <param name="angle">The hand's place on the circle: 0 ahead, about 120 wound up, about -70 followed through.</param>
    /// <param name="wrist">How much further round the tool points than the arm.</param>
    /// <param name="reach">The hand's distance from the chest; the arm stretches to about 0.6.</param>
    public readonly Pose Wield(float plane, float angle, float wrist = 0, float reach = 0.5f) =>
        Set(Channel.Wielding, 1).Set(Channel.Plane, plane, angle, wrist, reach).Offset(0, 0).Turned(0);

    /// <summary>After <see cref="Wield"/>: moves the circle's centre right and up, and turns the circle to the right.</summary>
    public readonly Pose Offset(float right, float up, float heading = 0) => Set(Channel.WieldRight, right, up, heading);

    /// <summary>
    /// After <see cref="Wield"/>: rolls the tool about its own length, edge to the left, which shows its flat from above.
    /// </summary>
    public readonly Pose Turned(float degrees) => Set(Channel.ToolRoll, degrees);

    /// <summary>
    /// Puts the left hand on the tool too, so far along it from the right hand. <see cref="LeftArm"/> lets go again.
    /// </summary>
    public readonly Pose Grip(float along) => Set(Channel.Gripping, 1, along);

    /// <summary>Tells how long the tool is, so that its tip skims the floor instead of sinking into it.</summary>
    public readonly Pose ToolLength(float metres) => Set(Channel.ToolLength, metres);
}
