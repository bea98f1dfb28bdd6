namespace Quorvel.Gameplay;

/// <summary>Keeps a door of a handmade level locked until its enemies have died or a container releases it.</summary>
public sealed class DoorLock : EnemyLock
{
    [Authored] internal Door doorToLock = null!;
    [Authored] internal Collider doorTrigger = null!;

    protected override void SetLocked(bool locked)
    {
        doorToLock.DoorLockActive = locked;
        doorTrigger.Enabled = !locked;
        if (!locked)
        {
            doorToLock.Interact();
        }
    }
}
