namespace Quorvel.Gameplay.Compendium;

/// <summary>The stage on which the compendium shows one model at a time.</summary>
public sealed class Preview3dRoom : Component
{
    [Authored] internal Preview3dObject[] previewObjects = [];

    private Preview3dObject? _currentObj;

    /// <summary>False, leaving the stage empty, when it has no such model.</summary>
    public bool SetPreview(string? entryIdentifier)
    {
        _currentObj?.Disable();
        _currentObj = Array.Find(previewObjects, model => model.Identifier == entryIdentifier);
        _currentObj?.Enable();
        return _currentObj is not null;
    }
}
