namespace Quorvel.Engine;

/// <summary>What a state plays: one clip, or several mixed by parameters.</summary>
public abstract class Motion : Asset
{
    /// <summary>The most clips that one motion mixes.</summary>
    public const int MaxClips = 8;

    internal abstract AnimationClip[] Clips { get; }

    /// <summary>The float parameters that steer the mix.</summary>
    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Writes the share of each of <see cref="Clips"/>; they add up to 1.</summary>
    internal abstract void Weigh(ParameterValues values, Span<float> weights);
}
