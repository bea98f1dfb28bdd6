namespace Quorvel.Engine;

/// <summary>Data that every copy of a template shares: a mesh, a clip, a configuration.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
