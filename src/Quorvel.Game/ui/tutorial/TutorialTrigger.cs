namespace Quorvel.Tutorial;

/// <summary>A volume of a tutorial level that tells its step the player has come this far.</summary>
public sealed class TutorialTrigger : Component, ITriggerListener
{
    [Authored] internal Tutorial tutorial = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Player && !tutorial.IsFinished)
        {
            tutorial.FromTrigger();
        }
    }
}
