namespace Quillfable.Game.Platform;

/// <summary>What a desktop window offers the game: the system clipboard and the default browser.</summary>
public interface IDesktopShell
{
    /// <summary>Puts <paramref name="text"/> on the clipboard and tells the player it was copied.</summary>
    void CopyToClipboard(string text);

    /// <summary>Opens an http or https address (already checked) in the default browser.</summary>
    void OpenInBrowser(Uri address);
}
