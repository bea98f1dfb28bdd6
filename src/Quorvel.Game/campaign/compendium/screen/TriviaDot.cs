namespace Quorvel.Gameplay.Compendium;

/// <summary>The button of one piece of trivia, whose look says whether it is locked, waiting or claimed.</summary>
public sealed class TriviaDot : Component
{
    [Authored] public Image Background = null!;
    [Authored] public Image SelectionIndicator = null!;
}
