using Quillfable.Desktop.CommandLine;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Hosting;

/// <summary>No window: the engine stepped as fast as it goes, until --frames, Ctrl+C or the end of the bot's run.</summary>
public static class HeadlessHost
{
    public static int Run(HostOptions options)
    {
        var session = EngineSession.Start(options, options.WindowWidth, options.WindowHeight, DisplayDpi.Fallback);
        var stop = false;
        ConsoleCancelEventHandler onCancel = (_, e) =>
        {
            e.Cancel = true;
            Volatile.Write(ref stop, true);
        };
        Console.CancelKeyPress += onCancel;
        try
        {
            while (!Volatile.Read(ref stop) && (options.Frames is not { } limit || session.FrameCount < limit)
                && session.Bot is not { IsFinished: true })
            {
                if (session.Bot is not null) session.StepAutoplayFrame(buildDrawList: false);
                else session.StepFrame([], DeviceMotion.Upright);
                if (session.FrameCount == 1) session.Stats.MarkFirstFrame();
            }
        }
        finally
        {
            Console.CancelKeyPress -= onCancel;
        }

        session.Runtime.Store.SaveAndWait();
        session.Bot?.ReportWrittenLevels();
        if (options.Screenshot is { } path) HeadlessRenderer.Snapshot(session.Runtime, path);
        if (options.Stats) session.WriteStats(Console.Out, soundOn: null);
        // A run cut short by --frames or Ctrl+C did not solve its levels.
        return session.Bot is { IsFinished: false } ? 1 : session.ExitCode;
    }
}
