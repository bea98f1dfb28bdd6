namespace Quorvel.Engine;

/// <summary>A ribbon behind something that moves.</summary>
public sealed class TrailRenderer : Component
{
    public bool Emitting { get; set; }
}
