/*
 * Opens a configured page through the operating system's shell, whose refusal, a Win32Exception,
 * becomes false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Morrowkettle.Platform;

/// <summary>Hands the configured addresses to the system's opener.</summary>
public sealed class SystemLinkOpener(BuildSettings settings) : ILinkOpener
{
    public bool Open(Link link)
    {
        try
        {
            // UseShellExecute makes the shell resolve the address; otherwise it would be taken for
            // a program to run.
            Process.Start(new ProcessStartInfo(settings.AddressOf(link)) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
