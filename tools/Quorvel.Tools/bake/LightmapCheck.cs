namespace Quorvel.Tools;

/// <summary>Finds decks whose walls, furniture or lamps have changed since they were baked.</summary>
internal sealed class LightmapCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content) => BakedDeck.All
        .Where(deck => deck.File != new BakeScene(deck).FileName)
        .Select(deck => $"The lightmap of {deck.Name} is {(deck.File == null ? "missing" : "stale")}: run the tools' bake.");
}
