namespace Quorvel.Engine;

/// <summary>Keeps its object's forward axis on another object, after all animation. Disable it to let go.</summary>
public sealed class LookAtConstraint : Component
{
    public Transform? Source { get; set; }

    /// <summary>Turns its back instead, so that a label reads the right way round from the source.</summary>
    public bool FacesAway { get; set; }

    protected override void LateUpdate()
    {
        if (Source.Exists())
        {
            Transform.Forward = (Source.Position - Transform.Position) * (FacesAway ? -1 : 1);
        }
    }
}
