namespace Quorvel.Content;

/// <summary>Fits a ragdoll to a humanoid figure: eleven bodies sized from its rig, with hinged knees and elbows.</summary>
public static class Ragdolls
{
    // The chest alone takes the blow and drags the rest along, so the body leaves at about a third of this.
    private static readonly Vector2 ThrowSpeeds = new(7, 12);

    /// <summary>Call it on a template once the unit's own component and collider are on the root.</summary>
    /// <param name="root">The unit's object.</param>
    /// <param name="figure">Its figure, still in the rest pose.</param>
    /// <param name="depth">The trunk's thickness, front to back; the limbs follow from it.</param>
    /// <param name="weapon">A held object, lying along its +z, that drops from the hand.</param>
    public static RagdollController AddRagdoll(this SceneObject root, Figure figure, float depth = 0.28f, Transform? weapon = null)
    {
        var size = figure.Rig.Size;
        var back = figure.Rig.RestPosition(Bone.Chest).Y - figure.Rig.RestPosition(Bone.Spine).Y + figure.Rig.ShoulderRise;
        var hips = Body(figure[Bone.Hips], 14, new BoxCollider { Size = new(size.HipWidth * 1.4f, size.Torso * 0.4f, depth * 0.9f) });
        var trunk = Body(figure[Bone.Spine], 24, new BoxCollider
        {
            Center = Vector3.Up * back * 0.6f,
            Size = new(size.ShoulderWidth * 0.8f, back, depth),
        });
        var head = Body(figure[Bone.Head], 5, new SphereCollider { Center = Vector3.Up * depth / 2, Radius = depth / 2 });
        Socket(trunk, hips, swing: 35, turn: 25, Quaternion.Euler(10, 0, 0));
        Socket(head, trunk, swing: 40, turn: 55, Quaternion.Identity);
        foreach (var side in Side.Both)
        {
            var arm = Limb(figure[side.Arm], 3.5f, size.UpperArm, depth * 0.28f);
            var thigh = Limb(figure[side.Thigh], 8, size.Thigh, depth * 0.36f);
            Socket(arm, trunk, swing: 85, turn: 80, Quaternion.Euler(-35, 0, 45 * side.Sign));
            Socket(thigh, hips, swing: 45, turn: 25, Quaternion.Euler(-25, 0, 12 * side.Sign));
            Hinge(Limb(figure[side.Forearm], 2.5f, size.Forearm + depth / 4, depth * 0.25f), arm, -135, 0);
            Hinge(Limb(figure[side.Shin], 5, size.Shin + size.Ankle, depth * 0.32f), thigh, 0, 115);
        }

        if (weapon is not null)
        {
            Body(weapon, 3, new BoxCollider { Center = Vector3.Forward * 0.25f, Size = new(0.08f, 0.1f, 0.8f) });
        }

        var ragdoll = root.Add(new RagdollController
        {
            velocityReceiver = trunk,
            velocityMultiplier = ThrowSpeeds,
            mainPivotTransform = hips.Transform,
            weapon = weapon,
        });
        ragdoll.FetchAllCollidersInChildren();
        root.GetComponent<DamageableObject>()?.ragdollController = ragdoll;
        return ragdoll;
    }

    // Corpses land on the ship alone: one that pushed on its own limbs or on the living would never lie still.
    private static RigidBody Body(Transform bone, float mass, Collider shape)
    {
        shape.Enabled = false;
        bone.SceneObject.Add(shape);
        return bone.SceneObject.Add(new RigidBody
        {
            Mass = mass,
            IsKinematic = true,
            CollidesWith = LayerMask.Of(Layers.Walkable, Layers.Environment),
        });
    }

    private static RigidBody Limb(Transform bone, float mass, float length, float radius) =>
        Body(bone, mass, new CapsuleCollider { Center = Vector3.Down * length / 2, Height = length, Radius = radius });

    private static void Socket(RigidBody body, RigidBody parent, float swing, float turn, Quaternion middle) =>
        body.SceneObject.Add(new RagdollJoint
        {
            ConnectedBody = parent,
            RestRotation = middle,
            Swing = swing,
            MinTurn = -turn,
            MaxTurn = turn,
        });

    private static void Hinge(RigidBody body, RigidBody parent, float min, float max) =>
        body.SceneObject.Add(new RagdollJoint { ConnectedBody = parent, Axis = Vector3.Right, Swing = 0, MinTurn = min, MaxTurn = max });
}
