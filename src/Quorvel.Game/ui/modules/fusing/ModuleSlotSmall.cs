/*
 * Shows one module, or none, by drawing its icon and playing the matching animation state.
 */
namespace Quorvel.Gameplay.UI;

/// <summary>One of the tiles that a fusion takes its modules from.</summary>
public sealed class ModuleSlotSmall : Component
{
    private static readonly int EmptyState = Animator.Hash("Empty");
    private static readonly int FilledState = Animator.Hash("Filled");
    private static readonly int FuseState = Animator.Hash("Fuse");

    [Authored] internal Animator _animator = null!;
    [Authored] internal Image _iconContainer = null!;
    [Authored] internal Image _icon = null!;

    public void SetModule(Module? module, int tier)
    {
        // With no module nothing is drawn, so the images keep their last content and the Empty
        // state alone marks the tile as free.
        module?.Draw(tier, _iconContainer, _icon);
        _animator.Play(module == null ? EmptyState : FilledState);
    }

    public void Fuse() => _animator.Play(FuseState);
}
