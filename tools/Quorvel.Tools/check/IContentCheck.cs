namespace Quorvel.Tools;

/// <summary>One kind of fault that <c>check</c> looks for.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each fault found.</summary>
    IEnumerable<string> Problems(ContentSurvey content);

    /// <summary>
    /// Whether its findings mean anything only when everything was built and every kind is whole: what is unused or unset
    /// otherwise follows from what failed or what a kind lacks.
    /// </summary>
    bool NeedsEverythingBuilt => false;
}
