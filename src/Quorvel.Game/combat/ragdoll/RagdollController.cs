namespace Quorvel.Gameplay;

/// <summary>Lets a dead unit's body fall.</summary>
public sealed partial class RagdollController : Component
{
    [Authored] internal RigidBody? velocityReceiver;
    [Authored] internal Vector2 velocityMultiplier = new(1, 5);

    public void SetVelocity(Vector3 weaponVelocity) =>
        velocityReceiver?.Velocity = weaponVelocity * EngineRandom.Range(velocityMultiplier.X, velocityMultiplier.Y);
}
