namespace Quorvel.Engine;

/// <summary>A trigger listener that also hears of a contact in every step that it lasts.</summary>
public interface ITriggerStayListener : ITriggerListener
{
    void OnTriggerStay(Collider other);
}
