/*
 * Checks that a faulty template is refused at Load, before any copy is made, with a
 * TemplateException that carries the file, the line and a message an author can act on. Most cases
 * are fixture files under Errors, each holding one mistake, so editing such a file can shift the
 * line its row expects. TryLoad is the variant that logs the same problem and returns false.
 */
using Quillfable.Engine.Services;
using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Tests.Templates;

public sealed class TemplateErrorTests
{
    /// <summary>
    /// Each row gives the fixture, the line to be blamed and pieces of the message. LooseSignature
    /// shows that handler parameters must match the passed types exactly: (Object, Object) is
    /// refused although a GameObject could be passed as an Object.
    /// </summary>
    [Theory]
    [InlineData("BadField", 6, new[] { "FixtureLevel", "'batterys_'" })]
    [InlineData("BadReference", 5, new[] { "needRemoveObj", "no object 'Lid'" })]
    [InlineData("BadMethod", 9, new[] { "FixtureLevel has no method 'onTapp'" })]
    [InlineData("WrongSignature", 10, new[] { "FixtureLevel.onWrong takes (GameObject)", "passes (GameObject, FixtureFinger)" })]
    [InlineData("LooseSignature", 9, new[] { "FixtureLevel.onLoose takes (Object, Object)", "passes (GameObject, FixtureFinger)" })]
    [InlineData("UseScene", 4, new[] { "Scenes/Main is a scene" })]
    [InlineData("MissingComponentOnPath", 5, new[] { "'Leaf' has no FixturePinch component" })]
    [InlineData("AmbiguousPath", 5, new[] { "2 objects named 'Twin'", "ambiguous" })]
    [InlineData("AmbiguousType", 4, new[] { "'FixtureTwin' is ambiguous", "TwinA.FixtureTwin", "TwinB.FixtureTwin" })]
    [InlineData("BadEnum", 5, new[] { "'mood'", "\"Grumpy\"", "Calm, Cheerful" })]
    [InlineData("BadNumber", 5, new[] { "'hits'", "\"lots\"" })]
    [InlineData("UnknownComponent", 6, new[] { "unknown component type 'NoSuchThing'" })]
    [InlineData("UnknownLanguage", 5, new[] { "'tipMsg'", "'Klingon'" })]
    [InlineData("UnknownKind", 1, new[] { "\"levle\"" })]
    [InlineData("UnknownSound", 4, new[] { "'clip'", "\"nope\"" })]
    [InlineData("MissingArt", 6, new[] { "'sprite'", "\"Art/missing.svg\" not found" })]
    [InlineData("SelfUse", 4, new[] { "uses itself" })]
    [InlineData("BadOverridePath", 6, new[] { "Dialogs/Pause", "no object 'Open'" })]
    [InlineData("WorldKeyOnUi", 4, new[] { "'position'", "user-interface" })]
    public void BadTemplateFailsNamingFileLineAndProblem(string name, int line, string[] fragments)
    {
        var content = TemplateFixtures.Start();

        var e = Assert.Throws<TemplateException>(() => content.Load($"Errors/{name}"));

        Assert.Equal($"Errors/{name}.yaml", e.File);
        Assert.Equal(line, e.Line);
        // The file:line: prefix is part of the message itself, so it survives where only the text
        // is logged or shown.
        Assert.StartsWith($"Errors/{name}.yaml:{line}: ", e.Message);
        foreach (var fragment in fragments) Assert.Contains(fragment, e.Message);
    }

    [Fact]
    public void MalformedYamlNamesTheLineOfTheSyntaxError()
    {
        var content = TemplateFixtures.Start();
        var e = Assert.Throws<TemplateException>(() => content.Load("Errors/Malformed"));
        Assert.Equal("Errors/Malformed.yaml", e.File);
        // Either line is accepted, so the test does not depend on where exactly the YAML parser
        // notices the error.
        Assert.InRange(e.Line, 4, 5);
        Assert.Contains("malformed YAML", e.Message);
    }

    [Fact]
    public void TryLoadLogsTheProblemAndReturnsFalse()
    {
        var content = TemplateFixtures.Start();

        Assert.False(content.TryLoad("Errors/BadField", out var template));

        Assert.Null(template);
        // The log must keep the position too, because the caller of TryLoad gets no exception to
        // read it from.
        Assert.True(Log.Contains("Errors/BadField.yaml:6:"));
    }

    /// <summary>
    /// A well-formed path with no file is reported with .yaml added. Paths that climb out with ..,
    /// are absolute, use backslashes or are empty are refused and reported just as they were given.
    /// The .. row points at a template that does exist, so the refusal is due to the path's form
    /// and not to a missing file.
    /// </summary>
    [Theory]
    [InlineData("Levels/Missing", "Levels/Missing.yaml")]
    [InlineData("../Fixtures/Levels/Puzzle", "../Fixtures/Levels/Puzzle")]
    [InlineData("/etc/hostname", "/etc/hostname")]
    [InlineData("Levels\\Puzzle", "Levels\\Puzzle")]
    [InlineData("", "")]
    public void PathsThatNameNoTemplateInsideTheContentFolderFail(string path, string file)
    {
        var content = TemplateFixtures.Start();
        var e = Assert.Throws<TemplateException>(() => content.Load(path));
        Assert.Equal(file, e.File);
    }
}
