namespace Quorvel.Tools;

/// <summary>A piece of deck with a camera, for looking at figures and effects by themselves. Its plates are one metre square.</summary>
internal sealed class Studio
{
    private const int HalfWidth = 24;

    public Studio()
    {
        var deck = new MeshBuilder();
        deck.Paint(Palette.HullDark.Shade(0.7f)).Plate(new Vector3(0, -0.01f, 0), new Vector2(HalfWidth * 2));
        for (int x = -HalfWidth; x < HalfWidth; x++)
        {
            for (int z = -HalfWidth; z < HalfWidth; z++)
            {
                deck.Paint(Palette.HullPlate.Shade((x + z & 1) == 0 ? 0.6f : 0.56f));
                deck.Plate(new Vector3(x + 0.5f, 0, z + 0.5f), new Vector2(0.97f));
            }
        }
        new SceneObject("Studio deck").AddMesh(deck.Build());
        LookAsInPlay(Vector3.Zero);
    }

    public Camera Camera { get; } = new SceneObject("Studio camera").Add(new Camera());

    /// <summary>With the default yaw the camera sees the front of figures that face +z, a little from their right.</summary>
    public void Look(Vector3 at, float distance, float pitch = 20, float yaw = 200)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        Camera.Transform.SetPose(at - rotation * Vector3.Forward * distance, rotation);
    }

    /// <summary>From the height and angle of the game's own camera.</summary>
    public void LookAsInPlay(Vector3 at) => Look(at + Vector3.Up, distance: 18, pitch: 52, yaw: 45);
}
