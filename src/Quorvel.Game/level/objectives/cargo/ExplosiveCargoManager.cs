namespace Quorvel.MapGenerator.Objectives;

/// <summary>The cargo of the explosive cargo's room, which it counts as charges are planted.</summary>
public sealed class ExplosiveCargoManager : Component
{
    [Authored] internal InteractiveExplosiveCargo[] explosives = [];
    [Authored] internal ExitDecal exitDecal = null!;

    private Action? _activationFinishedCallback;
    private Action<bool>? _activationToggledCallback;
    private int _currentExplosivesCount;

    public float PlantingTime { get; private set; } = 1;

    /// <summary>The cargo whose planting began last.</summary>
    public int LastActivatedCargo { get; set; }

    /// <summary>The cargo whose charge was set last, or -1: the one that a running-out timer blows.</summary>
    public int LastPlantedCargo { get; private set; } = -1;

    public int ExplosivesCount => explosives.Length;

    public IReadOnlyList<InteractiveExplosiveCargo> Explosives => explosives;

    public void Initialize(Action activationFinishedCallback, Action<bool> activationToggledCallback, float plantingTime)
    {
        for (var i = 0; i < explosives.Length; i++)
        {
            explosives[i].Initialize(this, i);
        }

        (_currentExplosivesCount, LastPlantedCargo) = (0, -1);
        (_activationFinishedCallback, _activationToggledCallback, PlantingTime) =
            (activationFinishedCallback, activationToggledCallback, plantingTime);
        exitDecal.SceneObject.SetActive(false);
    }

    /// <summary>A charge was set on the cargo of that index.</summary>
    public void UnlockNext(int cargoIndex)
    {
        LastPlantedCargo = cargoIndex;
        _currentExplosivesCount++;
        _activationFinishedCallback?.Invoke();
        if (_currentExplosivesCount == explosives.Length)
        {
            exitDecal.SceneObject.SetActive(true);
        }
    }

    /// <summary>The timer ran out: the charge set last goes off with its cargo.</summary>
    public void DoExplosion()
    {
        if (LastPlantedCargo >= 0)
        {
            explosives[LastPlantedCargo].Explode();
        }
    }

    public void ActivationToggled(bool state) => _activationToggledCallback?.Invoke(state);
}
