namespace Quorvel.Data;

/// <summary>Base of every configuration asset: authored data that all its readers share.</summary>
public abstract class Config : Asset
{
    /// <summary>Does nothing: configuration is never written back in play.</summary>
    public virtual void Save()
    {
    }
}
