namespace Quorvel.Campaign;

/// <summary>A location that holds an event with two choices in place of a level.</summary>
public sealed class CampaignSignal(int id, CampaignPosition position) : CampaignLocation(id, position)
{
    /// <summary>The signal drawn when this location was first opened; 0 until then.</summary>
    public int SignalID { get; set; }

    /// <summary>
    /// The answer given here, kept until the location is left: its effects are paid the moment it is picked, so a game
    /// closed before Continue must show it again rather than offer the choice a second time. None while unanswered.
    /// </summary>
    public SignalAnswer? Answer { get; set; }
}

/// <summary>A picked answer and the lines it listed, as the player saw them.</summary>
public sealed class SignalAnswer
{
    /// <summary>0 for the first answer, 1 for the second.</summary>
    public int Choice { get; init; }

    public List<SignalAnswerLine> Lines { get; init; } = [];
}

public sealed record SignalAnswerLine(string Text, bool IsPositive);
