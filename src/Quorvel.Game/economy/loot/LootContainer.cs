namespace Quorvel.Gameplay.Loot;

/// <summary>A container that the player opens for one kind of loot. It can hold a door locked until then.</summary>
public sealed class LootContainer : InteractivePropBase
{
    private const float LightFadeRate = 7;
    private const float DarkIntensity = 0.001f;

    [Authored] internal DoorLock? doorLock = null;
    [Authored] internal Light interactionLight = null!;
    [Authored] internal LootType type;

    public static event Action? OnContainerOpened;

    public LootType Type => type;

    private LootProvider Provider => Require<LootProvider>();

    protected override void Awake()
    {
        base.Awake();
        Map.OnPreLoaded += Initialize;
        doorLock?.Lock();
    }

    protected override void Update()
    {
        base.Update();
        if (WornOff && interactionLight.Enabled)
        {
            interactionLight.Intensity *= 1 - Scalar.Clamp01(Clock.Delta * LightFadeRate);
            interactionLight.Enabled = interactionLight.Intensity >= DarkIntensity;
        }
    }

    protected override void OnDestroy() => Map.OnPreLoaded -= Initialize;

    protected override void OnInteracted()
    {
        OnContainerOpened?.Invoke();
        Provider.Execute();
        doorLock?.Unlock();
    }

    private void Initialize() => Provider.Generate(LootProviderType.Container, type);
}
