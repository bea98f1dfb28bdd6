namespace Quorvel.Engine;

/// <summary>Base of whatever draws itself as blended quads: sprites, particles, trails, lightning.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Called once for each camera that sees this renderer's bounds, and only when a picture is drawn.</summary>
    public abstract void AddQuads(QuadCollector quads);
}
