namespace Quorvel.Engine;

/// <summary>A way across the walkable area. Keep one and have it filled again rather than making a new one each time.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    public bool IsComplete => Status == NavPathStatus.Complete;

    /// <summary>The start, each bend, and the end.</summary>
    public List<Vector3> Corners { get; } = new(16);

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Corners.Count; i++)
        {
            length += Vector3.Distance(Corners[i - 1], Corners[i]);
        }

        return length;
    }
}
