/*
 * Starts the platform's own opener with an http or https address as its one argument. True means
 * only that the opener started; what the browser does with the page is not waited for.
 */
using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>Hands a web address to the system's browser as a single argument: no shell ever reads it.</summary>
internal sealed class SystemWebOpener : IWebAddressOpener
{
    public bool Open(Uri address)
    {
        // Uri keeps its scheme in lower case, so a plain comparison is enough; the address must be
        // absolute, as Scheme throws on a relative one.
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
        {
            return false;
        }

        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"SystemWebOpener: the browser could not be started: {exception.Message}");
            return false;
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
