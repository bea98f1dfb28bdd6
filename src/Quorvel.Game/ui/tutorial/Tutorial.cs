namespace Quorvel.Tutorial;

/// <summary>One step of the tutorial.</summary>
public abstract partial class Tutorial : Config
{
    public bool IsFinished { get; protected set; }
}
