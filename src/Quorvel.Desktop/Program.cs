/*
 * Starts the game, keeps its loop running and turns the outcome into an exit code. Main hands Play
 * to LaunchOptions.Run; Play checks the data folder, starts the application, opens the window and
 * the sound, and lets RunLoop step and draw until a quit or the frame limit. A StartFailure thrown
 * on the way is caught in Main, which prints it and returns 2.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

internal static class Program
{
    private static bool firstFrameNoted;

    private static int Main(string[] arguments)
    {
        try
        {
            return LaunchOptions.Run(arguments, Play);
        }
        catch (StartFailure failure)
        {
            return failure.Report();
        }
    }

    private static int Play(LaunchOptions options)
    {
        RequireWritable(options.DataFolder);
        try
        {
            Application.Start(new Host(options.DataFolder, options.Seed));
        }
        catch (DataFolderInUseException inUse)
        {
            throw new StartFailure($"{inUse.Message} Close that game, or choose another folder with --data-dir.");
        }
        catch (DataFolderRefusedException refused)
        {
            throw new StartFailure($"{refused.Message} Choose another folder with --data-dir.");
        }

        LocalServices.Install(options.DataFolder, new SystemWebOpener());
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        try
        {
            // Both are disposed when the try block is left, sound before window, so
            // Application.End in the finally block runs after they are gone.
            using var window = new GameWindow(options.Size, followsDisplay: true);
            using var sound = new SoundDevice();
            GameContent.Start();
            RunLoop(window, options.Frames ?? int.MaxValue);
            if (Application.IsQuitRequested)
            {
                Application.Leave();
            }
            if (options.Screenshot != null)
            {
                ScreenCapture.Request(options.Screenshot);
                window.Draw();
            }
        }
        finally
        {
            Application.End();
        }
        // Logged errors turn the exit code to 1 only in a run with a frame limit; a run without
        // one returns 0 however many were logged.
        return options.Frames != null && Log.ErrorCount > 0 ? 1 : 0;
    }

    private static void RunLoop(GameWindow window, int lastFrame)
    {
        var pacer = new FramePacer();
        int drawnFrame = 0;
        while (!Application.IsQuitRequested && Clock.Frame < lastFrame)
        {
            int due = pacer.WaitForDue();
            window.Poll(withInput: true);
            // Input is polled once for all the steps that are due. The limit is tested before each
            // step, so catching up cannot overshoot the last frame.
            for (; due > 0 && Clock.Frame < lastFrame; due--)
            {
                GameLoop.Step();
            }
            // Multiplying avoids a division: at 60 updates per second and a target of 30, one step
            // gives 30 and waits, two give 60 and draw. A target of zero or less draws on each
            // pass.
            if (Application.TargetFrameRate <= 0 || (Clock.Frame - drawnFrame) * Application.TargetFrameRate >= Clock.UpdatesPerSecond)
            {
                drawnFrame = Clock.Frame;
                window.Draw();
                NoteFirstFrame();
            }
        }
    }

    // Start-up time is a budget: say once how long the player waited for a picture, from the launch of the process.
    private static void NoteFirstFrame()
    {
        if (!firstFrameNoted)
        {
            firstFrameNoted = true;
            var waited = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info($"The first frame was drawn {waited.TotalSeconds:F2} s after launch.");
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer listens.
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }

    private static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // A name as long as the longest the game writes: a folder whose path leaves no room for it can keep no save.
            var probe = PassingFiles.NewProbeName();
            // Creating the file is the test; closing it deletes it again.
            File.Create(Path.Combine(folder, probe), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"The data folder \"{folder}\" cannot be written. Choose another with --data-dir.");
        }
    }
}
