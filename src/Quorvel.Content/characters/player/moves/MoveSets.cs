using static Quorvel.Content.Stroke;

namespace Quorvel.Content;

/// <summary>Every weapon's stance, pace and combos.</summary>
public static class MoveSets
{
    private static readonly Pose Across = Base.Wield(90, -52, 88, 0.44f).Offset(0.36f, 0, -48).Turned(-50).Grip(0.32f);
    private static readonly Pose Levelled = Base.Torso(8, 32).Wield(90, -78, 90, 0.38f).Offset(0.2f, 0, -14).Grip(0.36f);
    private static readonly Pose Shouldered = Base.Wield(90, -14, 168, 0.3f).Offset(0.3f, 0.04f, -6).Turned(50);
    private static readonly Pose Lowered = Base.Wield(90, -66, 56, 0.5f).Offset(0.3f, 0, 28).Turned(-65);
    private static readonly Pose Ready = Base.Wield(90, -52, 88, 0.44f).Offset(0.3f, 0, 14).Turned(70);
    private static readonly Pose Guard =
        Base.Crouch(0.12f).Torso(13, 18).LeftArm(-35, 0, 0.6f).Wield(90, -48, 54, 0.38f).Offset(0.28f, 0, 10).Turned(60);

    private static readonly MoveSet[] All = [.. Enum.GetValues<WeaponType>().Select(Compose)];

    public static MoveSet Of(WeaponType weapon) => All[(int)weapon];

    private static MoveSet Compose(WeaponType weapon) => weapon switch
    {
        WeaponType.Pickaxe => new(
            weapon, Across, beat: 0.44f, gripSpan: 0.24f,
            [Cut(50), Cut(140), Slam().Leaping(0.4f)],
            [Cut(15), Cut(215), Hook()]),
        WeaponType.Hammer => new(
            weapon, Shouldered, beat: 0.64f, gripSpan: -0.2f,
            [Cut(0, 1.15f), Cut(180, 1.15f), Slam()],
            [Shove(), Cut(-62, 1.1f), Slam().Leaping(0.7f)]),
        WeaponType.Slicer => new(
            weapon, Lowered, beat: 0.36f, gripSpan: 0,
            [Cut(25), Cut(200), Thrust().Lunging(0.8f)],
            [Cut(-38), Cut(140), Spin(-1)]),
        WeaponType.Cutter => new(
            weapon, Guard, beat: 0.29f, gripSpan: 0,
            [Cut(5, 0.7f), Cut(175, 0.7f), Spin(2)],
            [Thrust(), Cut(-75, 0.8f), Thrust(-8).Lunging(0.4f) with { Shudder = 16 }]),
        WeaponType.Kronel => new(
            weapon, Levelled, beat: 0.57f, gripSpan: 0.3f,
            [Ram(), Cut(12, 1.1f), Spin(1, rise: 35).Soaring(0.3f)],
            [Cut(118), Shove(), Cut(-20, 1.2f).Lunging(0.6f)]),
        WeaponType.Axe => new(
            weapon, Across, beat: 0.5f, gripSpan: 0.2f,
            [Cut(32, 1.1f), Cut(152, 1.1f), Spin(1)],
            [Cut(170), Cut(-35), Slam().Leaping(0.75f, somersault: true)]),
        WeaponType.IceChisel => new(
            weapon, Guard, beat: 0.31f, gripSpan: 0,
            [Thrust(-14), Thrust(16) with { StepsWithRight = false }, Stab().Leaping(0.5f)],
            [Stab(), Cut(188, 0.7f), Thrust(28).Soaring(0.3f)]),
        _ => new(
            weapon, Ready, beat: 0.4f, gripSpan: 0,
            [Cut(68), Cut(168), Cut(-75).Soaring(0.45f)],
            [Cut(0), Cut(105), Windmill()]),
    };
}
