namespace Quorvel.Tools;

/// <summary>A circle on the deck that is about to hurt.</summary>
/// <param name="Cause">What shows the danger. It stays the same from frame to frame.</param>
/// <param name="Centre">The circle's middle.</param>
/// <param name="Radius">In metres.</param>
/// <param name="CanBeCountered">It shows the white sign.</param>
internal sealed record Danger(object Cause, Vector3 Centre, float Radius, bool CanBeCountered = false)
{
    /// <summary>How far inside the circle a point lies; negative outside.</summary>
    public float DepthAt(Vector3 point) => Radius - Ground.Distance(Centre, point);
}

/// <summary>Spots one kind of danger. Every class that implements this is asked on every frame.</summary>
internal interface IDangerSense
{
    IEnumerable<Danger> Look();
}
