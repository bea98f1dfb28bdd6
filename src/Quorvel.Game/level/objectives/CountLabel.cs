namespace Quorvel.MapGenerator.Objectives;

/// <summary>A text with a number in it that is asked for every frame, and so is only written anew when it changes.</summary>
public sealed class CountLabel
{
    private (string? Format, int Count) _shown;
    private string _text = "";

    public string Format(string format, int count)
    {
        if (_shown != (format, count))
        {
            _shown = (format, count);
            _text = string.Format(format, count);
        }

        return _text;
    }
}
