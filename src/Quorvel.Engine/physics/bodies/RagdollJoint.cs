using Jitter2.Dynamics.Constraints;
using Body = Jitter2.Dynamics.RigidBody;

namespace Quorvel.Engine;

/// <summary>
/// Pins the body on its object, at the object's origin, to another body, as a socket or a hinge. Limits count from the
/// rest pose, so they hold whatever pose the animation was in when the bodies took over.
/// </summary>
public sealed class RagdollJoint : Component
{
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The object's rotation in the connected body's space in the rest pose.</summary>
    public Quaternion RestRotation { get; set; } = Quaternion.Identity;

    /// <summary>In the object's own space: what a hinge turns about, or the direction of the limb in a socket.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees the axis may swing from rest; 0 makes a hinge.</summary>
    public float Swing { get; set; } = 40;

    /// <summary>The least turn about the axis, in degrees.</summary>
    public float MinTurn { get; set; } = -20;

    /// <summary>The greatest turn about the axis, in degrees.</summary>
    public float MaxTurn { get; set; } = 20;

    /// <summary>Whether the two bodies collide with each other.</summary>
    public bool EnableCollision { get; set; }

    internal void Connect(Body body, Body other)
    {
        var world = body.World;
        world.CreateConstraint<BallSocket>(other, body).Initialize(Transform.Position);

        // A limit takes the pose it is made in as its zero.
        var pose = body.Orientation;
        var rest = (Quaternion)other.Orientation * RestRotation;
        var axis = Vector3.Transform(Axis, rest);
        var turn = AngularLimit.FromDegree(MinTurn, MaxTurn);
        body.Orientation = rest;
        if (Swing > 0)
        {
            world.CreateConstraint<ConeLimit>(other, body).Initialize(axis, AngularLimit.FromDegree(0, Swing));
            world.CreateConstraint<TwistAngle>(other, body).Initialize(axis, axis, turn);
        }
        else
        {
            world.CreateConstraint<HingeAngle>(other, body).Initialize(axis, turn);
        }

        body.Orientation = pose;
    }
}
