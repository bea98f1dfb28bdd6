namespace Quorvel.Content;

public sealed partial class SalvagerClips
{
    /// <summary>Hurls the bolt from his left hand, at 0.3.</summary>
    public AnimationClip Arc
    {
        get
        {
            var drawn = Casting.Crouch(0.14f).Shift(-0.08f).Torso(-4, -48).LeftArm(35, 85, 0.5f, 50);
            var hurled = Casting.Crouch(0.18f).Shift(0.12f).Torso(14, 52).LeftArm(4, -8, 1).Feet(0.36f, -0.15f, 0.08f);
            return Rig.Blow(0.65f, 0.3f, stance, drawn, hurled, hurled.Torso(8, 58).LeftArm(12, -8, 0.95f));
        }
    }

    /// <summary>Jumps and drives his fist into the deck, at 0.5.</summary>
    public AnimationClip Electroshock
    {
        get
        {
            var aloft = Casting.Crouch(-0.35f).Torso(-16, -30).LeftArm(105, 20, 0.85f)
                .Foot(Side.Left, -0.2f, 0.06f, 0.55f, 45).Foot(Side.Right, 0.15f, 0.06f, 0.65f, 20);
            var down = Casting.Crouch(0.54f).Torso(62, 30).LeftArm(-78, -8, 1).Feet(-0.34f, 0.26f, 0.12f);
            return Rig.Clip(0.75f, (0, Casting.Crouch(0.24f)), (0.33f, aloft, Pace.Brake), (0.5f, down, Pace.Accelerate),
                (0.7f, down.Crouch(0.57f), Pace.Brake), (1, stance));
        }
    }

    /// <summary>Holds the weapon up as a lightning rod, from 0.5.</summary>
    public AnimationClip TeslaCoil
    {
        get
        {
            var gathered = Casting.Crouch(0.3f).Torso(30, 18).Head(15).Wield(90, -45, 120, 0.34f).Offset(0.2f, 0);
            var raised = Casting.Crouch(0.03f).Torso(-12, -12, -8).Head(-28).LeftArm(-70, 48, 0.98f).Wield(90, 82, 8, 0.8f)
                .Offset(0.26f, 0);
            return Rig.Blow(0.75f, 0.5f, stance, gathered, raised);
        }
    }

    /// <summary>Curls up behind his arms and flings them wide, at 0.5.</summary>
    public AnimationClip Barrier
    {
        get
        {
            var curled = Casting.Crouch(0.28f).Torso(32).Head(25).LeftArm(-5, -50, 0.6f, 50).Wield(0, -25, -50, 0.34f);
            var flung = Casting.Crouch(0.1f).Torso(-18).Head(-16).LeftArm(10, 92, 1).Wield(0, 92, 5, 0.86f).Offset(0, 0.1f);
            return Rig.Blow(0.7f, 0.5f, stance, curled, flung);
        }
    }

    // The left hand is free, and the weapon out of its way.
    private static Pose Casting => Stroke.Base.Wield(90, -62, 80, 0.44f).Offset(0.3f, 0, 55);
}
