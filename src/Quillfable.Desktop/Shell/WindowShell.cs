/*
 * Carries out copy and browse requests through SdlClipboard and BrowserLauncher, turning their
 * failure results into log lines because the caller gets no result back.
 */
using Quillfable.Desktop.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Platform;

namespace Quillfable.Desktop.Shell;

/// <summary>The clipboard and browser of the desktop window; a copy shows the "Copied" note.</summary>
public sealed class WindowShell(CopiedNote note) : IDesktopShell
{
    public void CopyToClipboard(string text)
    {
        if (SdlClipboard.SetText(text))
        {
            Log.Write("Share: message and link copied to the clipboard");
            note.Show();
        }
        else Log.Error("Share: the clipboard is not available");
    }

    /// <summary>
    /// The address must be http or https: for other schemes StartInfo throws an ArgumentException,
    /// which Open does not catch.
    /// </summary>
    public void OpenInBrowser(Uri address)
    {
        if (BrowserLauncher.Open(address, out var problem)) Log.Write($"Rate: opened {address.AbsoluteUri} in the browser");
        else Log.Error($"Rate: the browser could not be started for {address.AbsoluteUri}: {problem}");
    }
}
