using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Tests.Templates;

/// <summary>The fixture content folder copied beside the tests, and an engine started on it.</summary>
internal static class TemplateFixtures
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Templates", "Fixtures");

    public static ContentLibrary Start(string language = "English") =>
        Runtime.Start(new RuntimeOptions { ContentRoot = Root, Language = language }).Content;
}
