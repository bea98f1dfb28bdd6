namespace Quorvel.MapGenerator;

/// <summary>A volume that notices the player, however many colliders the player has.</summary>
public abstract class Trigger : VisibilityUnit, ITriggerListener
{
    // Not a count: a collider switched off by death leaves without notice, and enters a second time on revival.
    private readonly List<Collider> _inside = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Player || _inside.Contains(other))
        {
            return;
        }

        _inside.Add(other);
        if (_inside.Count == 1)
        {
            TriggerEnter();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (_inside.Remove(other) && _inside.Count == 0)
        {
            TriggerExit();
        }
    }

    protected virtual void TriggerEnter()
    {
    }

    protected virtual void TriggerExit()
    {
    }
}
