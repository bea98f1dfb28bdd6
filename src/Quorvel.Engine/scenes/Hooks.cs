namespace Quorvel.Engine;

/// <summary>The life-cycle calls a component can take.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Awake = 1,
    Enable = 2,
    Start = 4,
    FixedUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
    Focus = 256,
}
