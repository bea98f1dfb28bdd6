namespace Quorvel.Engine;

/// <summary>One line of typed text. A click starts editing; Enter or a click elsewhere ends it.</summary>
public sealed class TextField : Selectable, IPointerClick
{
    private const string Caret = "|";

    public event Action<string>? EditEnded;

    /// <summary>Raised for each change that typing makes, not for setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public Label Label { get; set; } = null!;

    public int MaxLength { get; set; } = 12;

    public bool IsEditing { get; private set; }

    /// <summary>Setting it raises no notice.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Label.Text = IsEditing ? value + Caret : value;
        }
    } = "";

    public void OnPointerClick(PointerEvent pointer) => SetEditing(IsUsable);

    protected override void Update()
    {
        if (!IsEditing)
        {
            return;
        }

        var before = Text;
        if (Input.TypedText.Length > 0 && Text.Length < MaxLength)
        {
            Text += Input.TypedText;
        }

        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }

        if (Text != before)
        {
            Changed?.Invoke(Text);
        }

        if (Input.WasPressed(Key.Enter) || (Input.WasPressed(Key.MouseLeft) && !RectTransform.ContainsScreenPoint(Input.Pointer)))
        {
            SetEditing(false);
            EditEnded?.Invoke(Text);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetEditing(false);
    }

    private void SetEditing(bool editing)
    {
        IsEditing = editing;
        Text = Text;
    }
}
