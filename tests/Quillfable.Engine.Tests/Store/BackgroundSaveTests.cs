/*
 * Sets a KeyValueStore that writes on its own thread against one that writes in place. Save hands
 * the data over and LatestSave gives that save's number; IsWritten tells whether a number has been
 * dealt with, and WaitForWrites blocks until the writer has caught up. One test calls Save itself,
 * the other leaves saving to Runtime.Step.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Store;

/// <summary>The store written by its writer thread: the same file as on the frame's thread, in order, and failures logged and tried again.</summary>
public sealed class BackgroundSaveTests
{
    [Fact]
    public void TheWriterLeavesTheSameFileAsAWriteOnTheFramesThreadAndTellsWhenEachSaveIsOnDisk()
    {
        var inBackground = Directory.CreateTempSubdirectory("quillfable-store-bg-").FullName;
        var onThread = Directory.CreateTempSubdirectory("quillfable-store-fg-").FullName;
        var background = new KeyValueStore(inBackground, writesInBackground: true);
        var foreground = new KeyValueStore(onThread);
        Assert.True(background.WritesInBackground);
        Assert.Equal(0, background.LatestSave);

        var tickets = new List<long>();
        for (int i = 0; i < 200; i++)
        {
            foreach (var store in new[] { background, foreground })
            {
                store.SetString("level", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                store.SetString("key" + (i % 7), "value " + i);
                store.Save();
            }
            tickets.Add(background.LatestSave);
        }
        Assert.Equal(tickets.Order(), tickets);
        // Sorting leaves equal neighbours alone, so the check above would accept repeated numbers.
        // Both together prove that the numbers strictly rise.
        Assert.Equal(200, tickets.Distinct().Count());

        background.WaitForWrites();
        Assert.All(tickets, t => Assert.True(background.IsWritten(t)));
        Assert.Equal(File.ReadAllBytes(Path.Combine(onThread, KeyValueStore.FileName)), File.ReadAllBytes(Path.Combine(inBackground, KeyValueStore.FileName)));
        Assert.Equal("199", new KeyValueStore(inBackground).GetString("level"));
        Assert.False(File.Exists(Path.Combine(inBackground, KeyValueStore.FileName + ".tmp")));
    }

    [Fact]
    public void AFailedBackgroundWriteIsLoggedCountsAsDoneAndIsTriedAgainAtTheEndOfTheNextFrame()
    {
        var data = Directory.CreateTempSubdirectory("quillfable-store-fail-").FullName;
        var runtime = Runtime.Start(new RuntimeOptions { DataDirectory = data, BackgroundSaves = true });
        var store = runtime.Store;
        // A folder where the temporary file goes makes every write fail.
        var blocker = Directory.CreateDirectory(Path.Combine(data, KeyValueStore.FileName + ".tmp"));

        store.SetString("coins", "20");
        // Nothing calls Save here: the step finds the changed value and saves it.
        runtime.Step();
        long failed = store.LatestSave;
        Assert.True(failed > 0);
        store.WaitForWrites();
        // A failed write counts as written too, so IsWritten alone does not prove that the data is
        // on disk. The log line and the missing file show that it is not.
        Assert.True(store.IsWritten(failed));
        Assert.True(Log.Contains("Saving " + Path.Combine(data, KeyValueStore.FileName) + " failed"));
        Assert.False(File.Exists(Path.Combine(data, KeyValueStore.FileName)));

        // Delete without arguments removes only an empty folder, so it would throw if the failed
        // write had left something inside.
        blocker.Delete();
        runtime.Step();
        Assert.True(store.LatestSave > failed, "nothing changed, but the failed save is handed over again");
        store.WaitForWrites();
        Assert.Equal("20", new KeyValueStore(data).GetString("coins"));
    }
}
