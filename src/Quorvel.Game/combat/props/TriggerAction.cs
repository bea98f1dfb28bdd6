namespace Quorvel.Gameplay;

/// <summary>Runs authored reactions when something on one of its layers enters or leaves the trigger on its object.</summary>
public sealed class TriggerAction : Component, ITriggerListener
{
    [Authored] internal LayerMask layerMask;
    [Authored] internal Action? onEnter;
    [Authored] internal Action? onExit;

    public void OnTriggerEnter(Collider other) => React(other, onEnter);

    public void OnTriggerExit(Collider other) => React(other, onExit);

    private void React(Collider other, Action? reaction)
    {
        if (layerMask.Contains(other.SceneObject.Layer))
        {
            reaction?.Invoke();
        }
    }
}
