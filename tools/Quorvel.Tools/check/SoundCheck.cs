/*
 * Tests the samples of each synthesised clip for clipping first and faintness second, then looks
 * through the content's audio data for missing clips and unusable volumes.
 */
namespace Quorvel.Tools;

/// <summary>Finds sounds that cannot be heard or that clip.</summary>
internal sealed class SoundCheck : IContentCheck
{
    private const float QuietestMeanLevel = 0.004f;

    public IEnumerable<string> Problems(ContentSurvey content)
    {
        foreach (var clip in Synth.Clips)
        {
            // Asking whether all samples pass also catches NaN, which fails every comparison. A
            // peak of exactly 1 counts as clipping.
            if (!clip.Samples.All(sample => MathF.Abs(sample) < 1))
            {
                yield return $"The sound '{clip}' clips.";
            }
            else if (clip.Samples.Average(MathF.Abs) < QuietestMeanLevel)
            {
                yield return $"The sound '{clip}' is as good as silent.";
            }
        }

        foreach (var data in content.All<AudioClipData>().Where(data => data.Clip is null || data.Volume is <= 0 or > 1))
        {
            yield return $"A sound in {content.PlaceOf(data)} has no clip, or a volume outside 0 to 1.";
        }
    }
}
