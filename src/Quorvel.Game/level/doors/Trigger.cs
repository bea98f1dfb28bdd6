namespace Quorvel.MapGenerator;

/// <summary>A volume that notices the player, however many colliders the player has.</summary>
public abstract class Trigger : VisibilityUnit, ITriggerListener
{
    private int _enters;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Player && _enters++ <= 0)
        {
            TriggerEnter();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Player && --_enters <= 0)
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
