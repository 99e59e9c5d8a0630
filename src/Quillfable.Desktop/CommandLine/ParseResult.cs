namespace Quillfable.Desktop.CommandLine;

/// <summary>Either options to run with, a request for help, or an error to show with the usage text.</summary>
public sealed record ParseResult(HostOptions? Options, string? Error, bool HelpRequested = false)
{
    public static ParseResult Ok(HostOptions options) => new(options, null);

    public static ParseResult Fail(string error) => new(null, error);
}
