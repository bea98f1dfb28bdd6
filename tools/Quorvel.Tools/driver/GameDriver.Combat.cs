namespace Quorvel.Tools;

// Steering the character and fighting, by keys and pointer.
public sealed partial class GameDriver
{
    /// <summary>The sine of 22.5 degrees, which shares the circle evenly among the eight ways the keys can point.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly HashSet<Key> steeringKeys = [];

    public PlayerController Player => PlayerController.Instance ?? throw new InvalidOperationException("There is no character.");

    public float PlayerHealth => Player.healthSystem.CurrentHealth;

    /// <summary>Holds the movement keys that come nearest to a direction in the world. No direction lets them go.</summary>
    public void Steer(Vector3 direction)
    {
        var cameraYaw = CameraHelper.MainGameplayCamera!.Transform.Forward.Yaw;
        var onScreen = Quaternion.Yaw(-cameraYaw) * direction.Flat.Normalized;
        var pad = Controls.Move.Pads[0];
        SetKey(pad.Up, onScreen.Z > KeyThreshold);
        SetKey(pad.Down, onScreen.Z < -KeyThreshold);
        SetKey(pad.Right, onScreen.X > KeyThreshold);
        SetKey(pad.Left, onScreen.X < -KeyThreshold);

        void SetKey(Key key, bool down)
        {
            if (down ? steeringKeys.Add(key) : steeringKeys.Remove(key))
            {
                Input.SendKey(key, down);
            }
        }
    }

    public void SteerToward(Vector3 point) => Steer(point - Player.Transform.Position);

    public void StopSteering() => Steer(Vector3.Zero);

    /// <summary>Walks at a unit, in a straight line, until it is the target.</summary>
    public void AimAt(DamageableObject unit)
    {
        RunUntil(() =>
        {
            SteerToward(unit.Transform.Position);
            return Player.TargetSystem.CurrentTarget == unit;
        });
        StopSteering();
    }

    /// <summary>One click, and the wait until the character stands again.</summary>
    public void SwingOnce()
    {
        Press(Control.Attack);
        RunUntil(() => !Player.AttackAction.IsActionActive, seconds: 5);
    }

    /// <summary>Clicks away, at a player's pace, until the condition holds.</summary>
    public void AttackUntil(Func<bool> condition, float seconds = 30)
    {
        var deadline = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Still attacking after {seconds} s.");
            }

            Press(Control.Attack);
            TryRunUntil(condition, seconds: 0.15f);
        }
    }

    /// <summary>Unlocks a weapon and takes it in hand.</summary>
    public void Wield(WeaponType weapon)
    {
        InventoryManager.Instance.UnlockWeapon(weapon);
        InventoryManager.Instance.ChangeWeapon(weapon);
        Step(frames: 2);
    }
}
