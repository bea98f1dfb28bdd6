/*
 * Rebuilds one frame's triangle list from the canvases, world ones first, so that those on screen
 * blend over them. Each canvas is walked parent before children, with a Look passed down that
 * gathers alpha, light, sink and clip. One Brush writes the graphics into the shared list, using
 * pictures from the shared atlas, which is published after the walk.
 */
namespace Quorvel.Engine;

/// <summary>Walks the canvases in drawing order and has each visible graphic add its triangles.</summary>
internal sealed class CanvasDrawer
{
    private const float Invisible = 0.004f;
    private const float HoverLight = 0.14f;
    private const float PressedLight = -0.22f;
    private const float PressedSink = 2;

    private readonly CanvasDrawList list = new();
    private readonly Atlas atlas = new();
    private readonly Brush brush;
    private Matrix4x4? projection;

    public CanvasDrawer() => brush = new Brush(list, atlas);

    public CanvasDrawList Draw(List<Canvas> inWorld, Matrix4x4? worldToClip, IReadOnlyList<Canvas> onScreen)
    {
        DrawAll(inWorld, worldToClip, onScreen);
        if (atlas.Overflowed)
        {
            // Patches that did not fit were cached without a size, so only a cleared atlas can
            // give them a place.
            atlas.Clear();
            DrawAll(inWorld, worldToClip, onScreen);
        }

        atlas.Publish();
        return list;
    }

    private void DrawAll(List<Canvas> inWorld, Matrix4x4? worldToClip, IReadOnlyList<Canvas> onScreen)
    {
        list.Clear();
        projection = worldToClip;
        for (var i = 0; projection != null && i < inWorld.Count; i++)
        {
            if (IsInView(inWorld[i].Transform.Position))
            {
                Draw(inWorld[i]);
            }
        }

        // Null switches ToPixels to the on-screen mapping and lets graphics be crisp.
        projection = null;
        for (var i = 0; i < onScreen.Count; i++)
        {
            Draw(onScreen[i]);
        }
    }

    private void Draw(Canvas canvas) =>
        Draw(canvas.Transform, new Look(CanvasGroup.AlphaAt(canvas.Transform.Parent), 0, 0, new Rect(0, 0, Screen.Width, Screen.Height)));

    private void Draw(Transform node, Look look)
    {
        // Look is a struct passed by value, so these changes reach the node's descendants but not
        // its siblings.
        look.Alpha *= CanvasGroup.On(node)?.Alpha ?? 1;
        if (node.FindEnabled<Selectable>() is { } control)
        {
            look.Alpha *= control.State == ControlState.Disabled ? control.DisabledAlpha : 1;
            look.Light += control.State switch { ControlState.Hovered => HoverLight, ControlState.Pressed => PressedLight, _ => 0 };
            look.Sink += control.State == ControlState.Pressed ? MathF.Round(PressedSink * Canvas.Scale) : 0;
        }

        if (look.Alpha < Invisible)
        {
            // Children multiply their alpha into this one, so the whole subtree is skipped. A
            // graphic that is itself clear, below, skips only its own drawing.
            return;
        }

        if (node.FindEnabled<Graphic>() is { } graphic && graphic.Color.A >= Invisible)
        {
            brush.Begin(ToPixels(node.LocalToWorld), look with { Light = look.Light + graphic.Brightness }, crisp: projection == null);
            graphic.Draw(brush);
        }

        if (node is RectTransform rect && node.FindEnabled<ClipRect>() != null)
        {
            // Set after the node's own graphic is drawn, so it limits only the children.
            look.Clip = Brush.Bounds(rect.Rect, ToPixels(node.LocalToWorld)).Intersection(look.Clip);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.SceneObject.ActiveSelf && child.GetComponent<Canvas>() == null)
            {
                Draw(child, look);
            }
        }
    }

    // Treating a graphic in the world as flat on the screen is exact for one that faces the camera, as they all do.
    private Matrix3x2 ToPixels(Matrix4x4 world)
    {
        if (projection == null)
        {
            // Units are pixels already and only y flips: on a screen 1080 high, y = 100 becomes
            // 980.
            return new Matrix3x2(world.M11, -world.M12, world.M21, -world.M22, world.M41, Screen.Height - world.M42);
        }

        // Each axis is measured over this many units and divided back, giving the average pixels
        // per unit across that span.
        const float span = 32;
        var toClip = world * projection.Value;
        var origin = Project(Vector3.Zero, toClip);
        var right = (Project(span * Vector3.UnitX, toClip) - origin) / span;
        var up = (Project(span * Vector3.UnitY, toClip) - origin) / span;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    private bool IsInView(Vector3 position)
    {
        const float margin = 1.2f;
        var clip = Vector4.Transform(position, projection!.Value);
        // Only the canvas's position is tested, up to a fifth beyond the screen's edge. Behind the
        // camera W is negative, so both comparisons fail.
        return MathF.Abs(clip.X) < clip.W * margin && MathF.Abs(clip.Y) < clip.W * margin;
    }

    private static Vector2 Project(Vector3 point, Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(point, toClip);
        return new Vector2((1 + clip.X / clip.W) * Screen.Width, (1 - clip.Y / clip.W) * Screen.Height) / 2;
    }
}
