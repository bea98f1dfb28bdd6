namespace Quorvel.Tools;

/// <summary>A screen that only wants to be read and closed, by its last button.</summary>
internal abstract class PopupHandler : ScreenHandler
{
    public override ScreenDepth Depth => ScreenDepth.Popup;

    public override bool IsUp => Content is { ActiveInHierarchy: true };

    protected abstract SceneObject? Content { get; }

    public override void Act(Autoplayer autoplayer) =>
        _ = Enumerable.Reverse(Content!.GetComponentsInChildren<Button>()).Any(autoplayer.Hands.TryClick);
}

internal sealed class MessageHandler : PopupHandler
{
    protected override SceneObject Content => Hub.GenericPopup.content;
}

internal sealed class LoreHandler : PopupHandler
{
    protected override SceneObject Content => Hub.LoreEntryWindow.content;
}

internal sealed class UnlockHandler : PopupHandler
{
    protected override SceneObject Content => Hub.CampaignScreen.unlockedPopup.contentGO ?? Hub.CampaignScreen.unlockedPopup.SceneObject;
}

/// <summary>The pause panel, opened by a stray click on its button, or by a window that lost its size.</summary>
internal sealed class PauseHandler : PopupHandler
{
    protected override SceneObject? Content =>
        Scene.FindAll<MapPanel>().Select(panel => panel.SceneObject).FirstOrDefault(panel => panel.Name == "Pause panel");
}
