namespace Quorvel.Engine;

/// <summary>Looks along its object's forward axis and draws into the window, a part of it, or a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> active = [];

    /// <summary>Every enabled camera, in drawing order.</summary>
    public static IReadOnlyList<Camera> Active => active;

    /// <summary>The first camera that draws into the window.</summary>
    public static Camera? Main => active.Find(static camera => camera.Target == null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 120;

    /// <summary>One bit for each layer that the camera shows.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>With alpha 0 whatever was drawn before shows through.</summary>
    public Color Background { get; set; } = new(0.016f, 0.024f, 0.04f, 1);

    /// <summary>Cameras draw by rising order. Read when the camera is enabled.</summary>
    public int Order { get; set; }

    /// <summary>The lower left corner of the part of the window drawn into, in shares of the window.</summary>
    public Vector2 ViewportMin { get; set; }

    public Vector2 ViewportMax { get; set; } = Vector2.One;

    public RenderTarget? Target { get; set; }

    public Vector2 PixelOrigin => Target != null ? Vector2.Zero : ViewportMin * Screen.Size;

    public Vector2 PixelSize => Target != null ? new Vector2(Target.Width, Target.Height) : (ViewportMax - ViewportMin) * Screen.Size;

    /// <summary>From the world to clip space, where x runs right, y up and z from −1 at the near plane to 1 at the far.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            var zoom = Vector2.One / HalfView;
            return view * new Matrix4x4(
                zoom.X, 0, 0, 0,
                0, zoom.Y, 0, 0,
                0, 0, (Far + Near) / (Far - Near), 1,
                0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    /// <summary>Half the width and height of the view one metre ahead.</summary>
    private Vector2 HalfView =>
        new Vector2(PixelSize.X / MathF.Max(PixelSize.Y, 1), 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Pixels from the window's lower left corner; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return new Vector3(PixelOrigin + new Vector2(viewport.X, viewport.Y) * PixelSize, viewport.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var onPlane = new Vector2(local.X, local.Y) / (local.Z == 0 ? 1 : local.Z);
        return new Vector3((onPlane / HalfView + Vector2.One) / 2, local.Z);
    }

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var onPlane = ((pixel - PixelOrigin) / PixelSize * 2 - Vector2.One) * HalfView;
        return new Ray(Transform.Position, Vector3.Transform(Vector3.Normalize(new Vector3(onPlane, 1)), Transform.Rotation));
    }

    protected override void OnEnable() => active.Insert(active.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => active.Remove(this);
}
