namespace Quorvel.Content;

/// <summary>A direction on a floor plan: north is +z, east +x.</summary>
public enum Heading
{
    North,
    East,
    South,
    West,
}

public static class HeadingExtensions
{
    extension(Heading heading)
    {
        public float Yaw => (int)heading * 90;

        public Vector3 Direction => Quaternion.Yaw(heading.Yaw) * Vector3.Forward;
    }
}
