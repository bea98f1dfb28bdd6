using Channel = Quorvel.Content.Pose.Channel;

namespace Quorvel.Content;

public sealed partial record Stroke
{
    /// <summary>The fighting crouch under every stance and stroke.</summary>
    public static Pose Base { get; } = Pose.Stand.Crouch(0.07f).Feet(0.15f, -0.15f, 0.08f).Torso(6, 12).LeftArm(-68, 20, 0.78f);

    /// <summary>A swing with the whole body behind it.</summary>
    /// <param name="from">Where it comes from: 0 the right, 90 overhead, 180 the left; below 0 and above 180 it rises.</param>
    /// <param name="arc">Scales the whole movement: below 1 is a quick flick.</param>
    public static Stroke Cut(float from, float arc = 1)
    {
        var (high, right) = MathF.SinCos(float.DegreesToRadians(from));
        var (level, low) = (MathF.Abs(right), MathF.Max(0, -high));
        var aside = 0.16f * MathF.Abs(high);
        var windUp = Base.Crouch(0.1f - 0.05f * high + 0.12f * low).Shift(-0.07f, 0.05f * right)
            .Torso(6 - 20 * high * arc, (62 * right + 22 * MathF.Abs(high)) * arc, 8 * right * high)
            .LeftArm(-15, -25 * right, 0.8f).Wield(from, 118 * arc - 14 * low, 58 - 25 * low, 0.54f).Offset(aside, 0);
        var strike = Base.Crouch(0.16f + 0.03f * high).Shift(0.07f).Torso(13 + 11 * high, -10 * right - 14 * MathF.Abs(high))
            .LeftArm(-65, 40, 0.7f).Wield(from, 0, 4, 0.62f).Offset(aside / 2, -0.04f);
        var beyond = 82 * level * arc + 32 * MathF.Max(0, high) * (1 - level) + 88 * low * (1 - level);
        var through = Base.Crouch(0.18f + 0.07f * high).Shift(0.1f, -0.04f * right)
            .Torso(14 + 22 * high, (-58 * right - 16 * MathF.Abs(high)) * arc, -8 * right * high)
            .LeftArm(-112, 38, 0.8f).Wield(from, -beyond, -34 * level - 22 * low, 0.56f).Offset(aside / 2, -0.04f);
        return new Stroke(Unwound(windUp), windUp, strike, through) { StepsWithRight = right < -0.2f, IsSweep = level > 0.6f };
    }

    /// <summary>Straight ahead, point first.</summary>
    /// <param name="rise">Degrees above level.</param>
    public static Stroke Thrust(float rise = 0)
    {
        var windUp = Base.Crouch(0.14f).Shift(-0.1f).Torso(2, 58).LeftArm(-8, -15, 0.85f).Wield(90, rise, 0, -0.18f)
            .Offset(0.34f, -0.12f);
        var strike = Base.Crouch(0.2f).Shift(0.12f).Torso(18 - rise / 3, -38).LeftArm(-125, 35, 0.85f)
            .Wield(90, rise, 0, 0.78f).Offset(0.08f, 0);
        var through = strike.Add(Channel.Lean, 6).Add(Channel.Twist, -10).Add(Channel.Drop, 0.03f);
        var start = windUp.Add(Channel.Twist, -20).Add(Channel.WieldReach, 0.2f);
        return new Stroke(start, windUp, strike, through) { StepsWithRight = true };
    }

    /// <summary>A thrust with both hands: the left shoulder stays in front, and the body does the work.</summary>
    public static Stroke Ram()
    {
        var thrust = Thrust();
        var strike = thrust.Strike.Crouch(0.24f).Shift(0.24f).Torso(28, 24).Offset(0, 0);
        return thrust with { Strike = strike, Through = strike.Add(Channel.Lean, 6), StepsWithRight = false, Lunge = 0.4f };
    }

    /// <summary>Point down, from above the shoulder.</summary>
    public static Stroke Stab()
    {
        var chop = Cut(90);
        var windUp = chop.WindUp.Wield(90, 100, -105, 0.6f).Offset(0.26f, 0);
        return new Stroke(Unwound(windUp), windUp, chop.Strike.Set(Channel.Wrist, -28), chop.Through.Set(Channel.Angle, -22, -30));
    }

    /// <summary>Rams with the haft held crosswise.</summary>
    public static Stroke Shove()
    {
        var windUp = Base.Crouch(0.2f).Shift(-0.14f).Torso(-6, 22).Wield(0, 45, -128, 0.3f);
        var strike = Base.Crouch(0.17f).Shift(0.16f).Torso(24, -8).Wield(0, 18, -104, 0.62f).Offset(0, 0.05f);
        return new Stroke(windUp.Crouch(0.1f).Shift(0), windUp, strike, strike.Add(Channel.Lean, 7)) { Lunge = 0.4f, IsSweep = true };
    }

    /// <summary>Whirls on the spot, weapon out. Below zero it turns to the right, backhand.</summary>
    /// <param name="rise">Degrees by which the weapon has climbed at the end.</param>
    public static Stroke Spin(int turns, float rise = 0)
    {
        var cut = Cut(turns > 0 ? -rise : 180 + rise);
        var spin = -360 * turns;
        var windUp = cut.WindUp.Crouch(0.24f).Body(25 * MathF.Sign(turns)).Set(Channel.Angle, 95, 20);
        return cut with
        {
            WindUp = windUp,
            Strike = cut.Strike.Body(spin),
            Through = cut.Through.Body(spin - 30 * MathF.Sign(turns)),
            Release = 0.72f,
            Lunge = 0.4f,
            IsSpin = true,
        };
    }

    /// <summary>An overhead blow that sinks to one knee and buries the weapon in the deck.</summary>
    public static Stroke Slam()
    {
        var chop = Cut(90, 1.15f);
        return chop with
        {
            WindUp = chop.WindUp.Crouch(0).Torso(-26, 16).Foot(Side.Left, 0.25f, 0.08f, 0.28f, 20),
            Strike = chop.Strike.Crouch(0.28f).Torso(34, -10).Set(Channel.Angle, -8, -6),
            Through = chop.Through.Crouch(0.42f).Torso(46, -12).Set(Channel.Angle, -22, 4),
            Release = 0.3f,
            Lunge = 0.45f,
            Shudder = 4,
        };
    }

    /// <summary>A chop that bites and is hauled back.</summary>
    public static Stroke Hook()
    {
        var chop = Cut(75, 1.15f);
        var hauled = Base.Crouch(0.26f).Shift(-0.2f).Torso(-14, 48).Wield(90, -62, 42, 0.34f).Offset(0.26f, 0);
        return chop with { Strike = chop.Strike.Crouch(0.24f).Shift(0.16f).Torso(34, -14), Through = hauled, Release = 0.3f };
    }

    /// <summary>The arm goes once right round before it comes down.</summary>
    public static Stroke Windmill()
    {
        var slam = Slam();
        return slam with
        {
            Start = slam.Start.Wield(90, 470, 10, 0.58f).Offset(0.36f, 0.08f),
            WindUp = slam.WindUp.Wield(90, 135, 40, 0.58f).Offset(0.36f, 0.08f),
        };
    }

    /// <summary>The same blow, out of a jump.</summary>
    /// <param name="somersault">Head over heels on the way.</param>
    public Stroke Leaping(float height, bool somersault = false)
    {
        var turn = somersault ? 360 : 0;
        return this with
        {
            Start = Start.Crouch(0.3f).Add(Channel.Lean, 22),
            WindUp = Airborne(WindUp, height).Body(0, turn * 0.72f).Travel(0.3f),
            Strike = Strike.Crouch(0.3f).Body(0, turn),
            Through = Through.Crouch(0.42f).Body(0, turn),
            Release = 0.36f,
            Lunge = 0.6f,
        };
    }

    /// <summary>The same blow, carrying him off the floor.</summary>
    public Stroke Soaring(float height) => this with
    {
        WindUp = WindUp.Crouch(0.4f),
        Through = Airborne(Through, height),
        Lunge = 0.45f,
    };

    /// <summary>The same blow in a long, low lunge.</summary>
    public Stroke Lunging(float metres) => this with
    {
        WindUp = WindUp.Crouch(0.3f).Shift(-0.2f),
        Strike = Strike.Crouch(0.32f).Add(Channel.Lean, 14),
        Through = Through.Crouch(0.38f).Add(Channel.Lean, 16),
        Release = 0.3f,
        Lunge = metres,
    };

    private static Pose Unwound(Pose windUp) =>
        windUp.Set(Channel.Twist, windUp[Channel.Twist] * 0.55f).Add(Channel.Angle, -32).Add(Channel.Wrist, -15).Shift(0);

    private static Pose Airborne(Pose pose, float height) =>
        pose.Crouch(-height).Foot(Side.Left, 0.18f, 0.06f, height + 0.36f, 25).Foot(Side.Right, -0.3f, 0.06f, height + 0.2f, 55);
}
