namespace Quorvel.Engine;

/// <summary>
/// An enabled component that hears of contacts between a trigger and a solid collider, when either is on its object.
/// Notices come with the physics step. A collider that is switched off or destroyed leaves without one.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}
