namespace Quorvel.Tools;

/// <summary>One kind of fault that <c>check</c> looks for.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each fault found.</summary>
    IEnumerable<string> Problems(ContentSurvey content);

    /// <summary>Whether its findings mean anything only when everything was built: what is unused or unset otherwise follows from what failed.</summary>
    bool NeedsEverythingBuilt => false;
}
