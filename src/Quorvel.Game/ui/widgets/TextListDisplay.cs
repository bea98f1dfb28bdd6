namespace Quorvel;

/// <summary>Base of the result screens' lists: rows of labels that fade in together.</summary>
public class TextListDisplay : Component
{
    [Authored] internal SceneObject textListParentList = null!;
    [Authored] protected internal CanvasGroupFader canvasGroupFader = null!;
    [Authored] protected internal SceneObject? emptyListObject = null;

    protected Label[] textList = [];

    public CanvasGroupFader CanvasGroupFader => canvasGroupFader;

    /// <summary>Takes the rows that are switched on, whether or not the list itself is showing.</summary>
    public virtual void Init()
    {
        textList = textListParentList.GetComponentsInChildren<Label>();
        canvasGroupFader.Init();
    }

    public void ToggleInstant(bool toggle) => canvasGroupFader.SetAlpha(toggle ? 1 : 0);

    public void ToggleFade(bool toggle) => canvasGroupFader.Fade(toggle ? 1 : 0);
}
