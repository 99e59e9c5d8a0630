/*
 * Tests the screenshot taker by pressing its key through a static call, stepping the engine and
 * reading the PNG files it leaves on disk. A press is served by the end of the next frame, so each
 * test steps once before it looks at the count or the file. Scenes are 90 by 160 pixels, and a red
 * square in the middle gives the pictures a known colour at the centre. Files go to a temporary
 * directory passed to the engine as its data directory.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Diagnostics;
using Quillfable.Game.Settings;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Diagnostics;

public sealed class TakeScreenShotTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own empty
    /// directory, and Dispose removes it afterwards.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("quillfable-shots-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private static GameObject RedSquare()
    {
        var texture = new Texture2D(100, 100, "red");
        for (int y = 0; y < 100; y++)
        for (int x = 0; x < 100; x++)
            texture.SetPixel(x, y, Color.Red);
        // SetPixel only edits the texture's pixels; Apply publishes them before the sprite is
        // drawn.
        texture.Apply();
        var go = new GameObject("Square");
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Whole(texture);
        return go;
    }

    [Fact]
    public void ThreePressesSavePicturesOneTwoAndThreeInTheDataDirectory()
    {
        CameraScene.Start(90, 160, dataDirectory: _data);
        RedSquare();
        new GameObject("ScreenShot").AddComponent<TakeScreenShot>();
        // Gives the taker a first frame to start before a key press is sent.
        Runtime.Current.Step();

        for (int press = 1; press <= 3; press++)
        {
            TakeScreenShot.PressScreenShotKey();
            Runtime.Current.Step();
            Assert.Equal(press, TakeScreenShot.Count);
        }
        // Half a second more would expose a repeated capture as a fourth file.
        Runtime.Current.StepSeconds(0.5f);

        var pictures = Path.Combine(_data, "pictures");
        // Sorted because GetFiles promises no order.
        Assert.Equal(["screenshot_1.png", "screenshot_2.png", "screenshot_3.png"],
            Directory.GetFiles(pictures).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var picture = TexturePng.Decode(File.ReadAllBytes(Path.Combine(pictures, "screenshot_2.png")))!;
        Assert.Equal((90, 160), (picture.Width, picture.Height));
        // (45, 80) is the centre of a 90 by 160 picture, where the square was placed.
        Assert.Equal(Color.Red.ToRgba32(), picture.GetPixel(45, 80).ToRgba32());
    }

    [Fact]
    public void TheCaptureWaitsForTheEndOfTheFrameItWasAskedIn()
    {
        CameraScene.Start(90, 160, dataDirectory: _data);
        var square = RedSquare();
        new GameObject("ScreenShot").AddComponent<TakeScreenShot>();
        square.AddComponent<MoveAwayInLateUpdate>();
        Runtime.Current.Step();

        TakeScreenShot.PressScreenShotKey();
        // The file is read straight after this step, so the picture has to be written within the
        // frame of the press.
        Runtime.Current.Step();

        // The square left the centre after all updates of the frame, and the picture already shows that.
        var picture = TexturePng.Decode(File.ReadAllBytes(TakeScreenShot.PicturePath(1)))!;
        Assert.NotEqual(Color.Red.ToRgba32(), picture.GetPixel(45, 80).ToRgba32());
    }

    [Fact]
    public void TheTakerSurvivesSceneSwitchesAndTheCountRestartsWithTheProcess()
    {
        CameraScene.Start(90, 160, dataDirectory: _data);
        var taker = new GameObject("ScreenShot").AddComponent<TakeScreenShot>();
        Runtime.Current.Step();
        // One capture brings the count to 1, so the later zero is a real reset.
        TakeScreenShot.PressScreenShotKey();
        Runtime.Current.Step();
        Assert.Equal(1, TakeScreenShot.Count);

        Runtime.Current.Scenes.LoadScene("Nowhere");
        Runtime.Current.Step();
        Assert.True(EngineObject.IsAlive(taker));

        // Loading a scene keeps the taker, while starting a new runtime sets the static count back
        // to zero.
        CameraScene.Start(90, 160, dataDirectory: _data);
        Assert.Equal(0, TakeScreenShot.Count);
    }

    [Fact]
    public void WithoutAPressNothingIsSavedAndAnAbsolutePrefixIsKept()
    {
        var prefix = Path.Combine(_data, "elsewhere", "shot");
        // Written before the scene starts, so the setting is there when it is needed. Serializing
        // the path escapes backslashes; in this raw string single braces are literal JSON and
        // double ones insert the value.
        File.WriteAllText(Path.Combine(_data, GameSettings.FileName), $$"""{ "screenshot_prefix": {{System.Text.Json.JsonSerializer.Serialize(prefix)}} }""");
        CameraScene.Start(90, 160, dataDirectory: _data);
        new GameObject("ScreenShot").AddComponent<TakeScreenShot>();

        Runtime.Current.StepSeconds(0.5f);
        Assert.Equal(0, TakeScreenShot.Count);

        TakeScreenShot.PressScreenShotKey();
        Runtime.Current.Step();
        // The number follows the prefix directly, giving shot1.png, and the folder named elsewhere
        // did not exist before the capture.
        Assert.True(File.Exists(prefix + "1.png"));
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsLoggedAndNotRetried()
    {
        var blocker = Path.Combine(_data, "pictures");
        // A plain file named like the target folder makes the write fail on any platform.
        File.WriteAllText(blocker, "a file where the folder should be");
        CameraScene.Start(90, 160, dataDirectory: _data);
        new GameObject("ScreenShot").AddComponent<TakeScreenShot>();
        Runtime.Current.Step();

        TakeScreenShot.PressScreenShotKey();
        Runtime.Current.StepSeconds(0.5f);

        // The count rises although nothing was saved. Half a second is about 30 frames, so a retry
        // per frame would log many lines instead of one.
        Assert.Equal(1, TakeScreenShot.Count);
        Assert.Single(Log.Lines(), line => line.StartsWith("Screenshot ", StringComparison.Ordinal));
    }
}
