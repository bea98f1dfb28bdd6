using System.Reflection;

namespace Quorvel;

/// <summary>The version that this build of the game reports.</summary>
public static class GameVersion
{
    public static string Text => field ??= typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
        ?.InformationalVersion.Split('+')[0] ?? "0.0.0";
}
