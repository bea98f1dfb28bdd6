namespace Quorvel.Gameplay;

/// <summary>A cargo container that takes a charge: the player stands at it, unhurt, for the planting time.</summary>
public sealed class InteractiveExplosiveCargo : InteractivePropBase
{
    private const float SecondsBeforeRetry = 0.5f;

    /// <summary>The container's body, which the blast takes away.</summary>
    [Authored] internal SceneObject[] meshes = [];

    /// <summary>Shows while a charge can be planted.</summary>
    [Authored] internal SceneObject decal = null!;

    /// <summary>Shows while a charge is being planted.</summary>
    [Authored] internal SceneObject activatingZone = null!;
    [Authored] internal ParticleSystem? explosionEffect;

    /// <summary>What is left on the deck after the blast.</summary>
    [Authored] internal SceneObject? wreck;
    [Authored] internal AudioClipData? explosionSound;

    private ExplosiveCargoManager? _explosiveCargoManager;
    private int _cargoIndex;
    private float _activatingStartTime;
    private float _activationProgress = -1;
    private bool _activatingInProgress;
    private bool _unlocked;
    private bool _interruptInProgress;

    /// <summary>The planting's progress; -1 hides its bar.</summary>
    public static event Action<float>? ActivationProgressChanged;

    public bool IsPlanting => _activatingInProgress;

    public bool IsUnlocked => _unlocked;

    public bool HasExploded { get; private set; }

    public float Progress => _activationProgress;

    public void Initialize(ExplosiveCargoManager manager, int cargoIndex)
    {
        (_explosiveCargoManager, _cargoIndex) = (manager, cargoIndex);
        SetUnlocked(true);
        activatingZone.SetActive(false);
        Array.ForEach(meshes, mesh => mesh.SetActive(true));
        wreck?.SetActive(false);
    }

    public void SetUnlocked(bool state)
    {
        _unlocked = state;
        interactionTrigger.Enabled = state;
        decal.SetActive(state);
    }

    /// <summary>Begins the planting; the charge is set once the player has stood here for the planting time.</summary>
    public override void Interact()
    {
        if (!_unlocked || _activatingInProgress || PlayerController.Instance is { IsAlive: false })
        {
            return;
        }

        Current = null;
        SetActivating(true);
    }

    public void SetActivating(bool state)
    {
        if (state == _activatingInProgress)
        {
            return;
        }

        _activatingInProgress = state;
        activatingZone.SetActive(state);
        var player = PlayerController.Instance;
        if (state)
        {
            _activationProgress = 0;
            player?.OnDamageReceived += Interrupt;
            _activatingStartTime = Clock.Time;
            _explosiveCargoManager?.LastActivatedCargo = _cargoIndex;
        }
        else
        {
            _activationProgress = -1;
            ActivationProgressChanged?.Invoke(-1);
            player?.OnDamageReceived -= Interrupt;
        }

        _explosiveCargoManager?.ActivationToggled(state);
    }

    public override void InteractionRangeExit()
    {
        Interrupt();
        base.InteractionRangeExit();
    }

    /// <summary>Breaks off the planting; after a moment it can begin again.</summary>
    public void Interrupt()
    {
        if (!_unlocked || _interruptInProgress)
        {
            return;
        }

        _interruptInProgress = true;
        interactionTrigger.Enabled = false;
        SetActivating(false);
        StartRoutine(AllowRetry());
    }

    /// <summary>The blast takes the container away for good.</summary>
    public void Explode()
    {
        HasExploded = true;
        Array.ForEach(meshes, mesh => mesh.SetActive(false));
        StopAllRoutines();
        SetActivating(false);
        SetUnlocked(false);
        base.Interact();
        WornOff = true;
        explosionEffect?.Play();
        wreck?.SetActive(true);
        AudioManager.Play(explosionSound);
    }

    internal static void ReportProgress(float progress) => ActivationProgressChanged?.Invoke(progress);

    protected override void Update()
    {
        base.Update();
        if (!_activatingInProgress)
        {
            return;
        }

        var plantingTime = _explosiveCargoManager?.PlantingTime ?? 1;
        _activationProgress = (Clock.Time - _activatingStartTime + 0.01f) / plantingTime;
        if (Clock.Time > _activatingStartTime + plantingTime)
        {
            SetActivating(false);

            // Locked first, so that leaving the sphere on use is no interruption.
            SetUnlocked(false);
            base.Interact();
            _explosiveCargoManager?.UnlockNext(_cargoIndex);
        }

        ActivationProgressChanged?.Invoke(_activationProgress);
    }

    protected override void OnDestroy()
    {
        if (_activatingInProgress)
        {
            PlayerController.Instance?.OnDamageReceived -= Interrupt;
        }
    }

    private IEnumerator AllowRetry()
    {
        yield return Wait.Seconds(SecondsBeforeRetry);
        interactionTrigger.Enabled = _unlocked;
        _interruptInProgress = false;
    }
}
