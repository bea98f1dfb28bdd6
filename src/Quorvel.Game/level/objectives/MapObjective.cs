namespace Quorvel.MapGenerator.Objectives;

/// <summary>What the player has to do in a level.</summary>
public abstract class MapObjective : Config
{
    [Authored] internal bool haveObjectiveRoom;

    [Authored] internal string goalText = "";

    public abstract string GetTitleLabel();

    public abstract string GetSubtitleLabel();
}
