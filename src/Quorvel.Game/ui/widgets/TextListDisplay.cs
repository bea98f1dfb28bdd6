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

    /// <summary>Fills the first rows and hides the rest. A row is a label's parent; an image beside the label takes the icon.</summary>
    protected void ShowRows(IReadOnlyList<Row> rows)
    {
        emptyListObject?.SetActive(rows.Count == 0);
        foreach (var (index, label) in textList.Index())
        {
            var row = label.Transform.Parent!;
            row.SceneObject.SetActive(index < rows.Count);
            if (index < rows.Count)
            {
                (label.Text, label.Color) = (rows[index].Text, rows[index].Color ?? label.Color);
                row.GetChild(0).GetComponent<Image>()?.Sprite = rows[index].Icon;
            }
        }
    }

    protected internal readonly record struct Row(string Text, Sprite? Icon = null, Color? Color = null);
}
