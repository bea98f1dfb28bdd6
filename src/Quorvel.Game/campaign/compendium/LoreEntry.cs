namespace Quorvel.Gameplay.Compendium;

/// <summary>A record found on a ship's terminal.</summary>
public sealed class LoreEntry
{
    [Authored] internal string title = "";
    [Authored] internal string description = "";
    [Authored] internal List<string> storyParts = [];

    public string Title => title;

    public string Description => description;

    /// <summary>At least one.</summary>
    public IReadOnlyList<string> StoryParts => storyParts;
}
