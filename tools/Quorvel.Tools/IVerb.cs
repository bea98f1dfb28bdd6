using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>One verb of the tools. It shows progress on standard error and ends with <see cref="Report.Finish"/>.</summary>
internal interface IVerb
{
    Command Describe();
}
