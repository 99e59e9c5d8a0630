using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

/// <summary>The file being parsed, so every error can name it and the line of the offending node.</summary>
internal sealed class SourceFile(string relativePath)
{
    public string RelativePath { get; } = relativePath;

    public TemplateException Error(YamlNode node, string problem) => new(RelativePath, node.Start.Line, problem);

    public TemplateException Error(long line, string problem) => new(RelativePath, line, problem);
}
