namespace Quorvel.Gameplay.Compendium;

/// <summary>A reward for claiming a piece of trivia.</summary>
public class BaseBonusSO : Config
{
    /// <summary>A format for <see cref="BonusValues"/>.</summary>
    public string DisplayText = "Example cumulative bonus to swag: +{0}% Swag points";

    public virtual string[]? BonusValues { get; set; }

    public virtual void ApplyBonus()
    {
    }

    public virtual string GetConstructedName() =>
        BonusValues is { } values ? string.Format(DisplayText, values) : "Error while constructing bonus string";

    protected static string[] AsTexts(params int[] values) => Array.ConvertAll(values, value => value.ToString());
}
