namespace Quillfable.Engine.Templates;

/// <summary>Bad template data: the message names the file (relative to the content folder), the line and what is wrong.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string file, long line, string problem)
        : base(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}")
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    public TemplateException(string file, long line, string problem, Exception inner)
        : base(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}", inner)
    {
        File = file;
        Line = line;
        Problem = problem;
    }

    /// <summary>The file, relative to the content folder ("Levels/LevelContents_7.yaml").</summary>
    public string File { get; }

    /// <summary>1-based line, or 0 when the problem concerns the whole file.</summary>
    public long Line { get; }

    /// <summary>The message without file and line.</summary>
    public string Problem { get; }
}
