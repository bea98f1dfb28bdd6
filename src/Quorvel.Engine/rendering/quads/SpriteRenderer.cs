namespace Quorvel.Engine;

public enum SpriteFacing
{
    /// <summary>Always turned to the camera: glows and markers.</summary>
    Camera,

    /// <summary>Flat, its top along the object's forward: rings and decals.</summary>
    Ground,

    /// <summary>In the object's own x-y plane.</summary>
    Local,
}

/// <summary>One textured quad in the world.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    // A sprite lifted all the way to the eye would have no size left.
    private const float MostLift = 0.9f;

    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public SpriteFacing Facing { get; set; }
    public QuadBlend Blend { get; set; }

    /// <summary>When set, the sprite stays at this world height however its object jumps or falls.</summary>
    public float? FixedHeight { get; set; }

    /// <summary>
    /// How far the sprite is drawn toward the camera, so that a glow is not cut by the lamp it sits on. It is moved along the
    /// line of sight and shrunk to match: where it shows and how large stay its own.
    /// </summary>
    public float Lift { get; set; }

    public override BoundingSphere WorldBounds => new(Transform.Position, Size.Length() * LargestScale(Transform.LocalToWorld));

    public override void AddQuads(QuadCollector quads)
    {
        if (Color.A <= 0)
        {
            return;
        }

        var world = Transform.LocalToWorld;
        var center = world.Translation with { Y = FixedHeight ?? world.M42 };
        var right = Vector3.TransformNormal(Vector3.UnitX, world);
        var up = Vector3.TransformNormal(Facing == SpriteFacing.Ground ? Vector3.UnitZ : Vector3.UnitY, world);
        if (Facing == SpriteFacing.Camera)
        {
            right = quads.CameraRight * right.Length();
            up = quads.CameraUp * up.Length();
        }
        else if (Facing == SpriteFacing.Ground)
        {
            right.Y = 0;
            up.Y = 0;
        }
        var toEye = quads.CameraPosition - center;
        float distance = toEye.Length();
        if (Lift != 0 && distance > 0)
        {
            float nearer = MathF.Min(Lift, distance * MostLift);
            center += toEye * (nearer / distance);
            float kept = (distance - nearer) / distance;
            (right, up) = (right * kept, up * kept);
        }

        var color = Color.WithAlpha(Color.A * Resolve(ShaderProperty.Transparency, Vector4.One).X);
        quads.For(Texture, Blend).Add(center, right * Size.X / 2, up * Size.Y / 2, color);
    }
}
