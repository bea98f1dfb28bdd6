namespace Quorvel.Data;

/// <summary>A designer's register of the keys in use. Nothing reads it in play.</summary>
public sealed class IdentifiersListSO : Config
{
    public List<string> List = [];
    public List<string> SaveIdentifiers = [];
    public List<string> Enemies = [];
}
