namespace Quorvel.Tools;

/// <summary>Holds back what has only just appeared, for as long as a person needs to notice it.</summary>
internal sealed class Reflexes(Random chance, Hands hands)
{

    private readonly Dictionary<object, (float NoticedAt, int LastSeen)> sightings = [];

    /// <summary>Ask on every frame in which the thing shows; after a gap it is new again.</summary>
    public bool HasNoticed(object thing)
    {
        if (!sightings.TryGetValue(thing, out var sighting) || sighting.LastSeen < Clock.Frame - 1)
        {
            sighting.NoticedAt = Clock.RealTime + float.Lerp(hands.Reactions.Fastest, hands.Reactions.Slowest, chance.NextSingle());
        }

        sightings[thing] = (sighting.NoticedAt, Clock.Frame);
        return Clock.RealTime >= sighting.NoticedAt;
    }
}
