namespace Quorvel.Content;

/// <summary>Models shown inside a screen. They live on a layer that only their own cameras see, so a level and a preview never mix.</summary>
public static class Previews
{
    private const float DegreesPerUnit = 0.5f;
    private const float SpeedRegainPerSecond = 2;

    public static int Layer { get; } = LayerMask.LayerNamed("Preview");

    /// <summary>A camera that draws the preview layer on a clear ground, looking at a point of its parent.</summary>
    public static Camera AddPreviewCamera(this SceneObject parent, RenderTarget target, Vector3 at, float distance, float pitch, float yaw)
    {
        var holder = parent.AddChild("Camera");
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        holder.Transform.SetLocalPose(at - rotation * Vector3.Forward * distance, rotation);
        return holder.Add(new Camera { Target = target, CullingMask = 1 << Layer, Background = Color.Clear, FieldOfView = 24, Far = 24 });
    }

    /// <summary>A lamp that throws no pool on the floor.</summary>
    public static Light AddPreviewLight(this SceneObject parent, Vector3 position, Color color, float intensity, float range = 8) =>
        parent.AddChild("Light", position).Add(new Light { Color = color, Intensity = intensity, Range = range, BakeType = LightBakeType.Mixed });

    /// <summary>Lets the picture of this name spin a figure on the spot.</summary>
    public static void TurnedBy(this Animator figure, string name) => figure.SceneObject.Add(new RotatingAnimatedPreviewObject
    {
        panelIdentifier = name,
        rotatingObject = figure.Transform,
        thisAnimator = figure,
        horizontalAxis = RotatingPreviewObject.Axis.YMinus,
        verticalAxis = RotatingPreviewObject.Axis.Ignore,
        speedMultiplier = DegreesPerUnit,
        animSpeedRegain = SpeedRegainPerSecond,
    });

    /// <summary>A camera's picture that turns its model when dragged. The name must be the only one of its kind in the scene.</summary>
    public static RawImage TurningPicture(this IRectangular parent, RenderTarget target, string name)
    {
        var picture = parent.Picture(target.Texture).Named(name).Blocking();
        var dragged = picture.Node("Drag");
        picture.Add(new ScrollView { Content = dragged, Horizontal = true, Clamped = false });
        picture.Add(new RotatingPreviewController { panelIdentifier = name, translateObject = dragged });
        return picture;
    }
}
