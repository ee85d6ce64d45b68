/*
 * Starts the game, runs its loop on the calling thread and takes it down again. Main parses the
 * arguments and reaches Play through the command's action. Play has the sound device opened and
 * the first scenes built on other threads while its own opens the window.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Spirel.Desktop;

public static class Program
{
    /// <summary>Plays until the window is closed or, after a picture, the condition holds.</summary>
    public static void Play(LaunchOptions options, Func<bool>? isOver = null)
    {
        GameWindow.RequireDisplay();
        try
        {
            Game.Start(options);
            Task<Speakers> opening = Speakers.OpenAside();
            using var window = OpenWindowWhileBooting();
            // Disposal runs in reverse, so the sound device closes before the window, and
            // Runtime.Stop follows both.
            using var speakers = opening.GetAwaiter().GetResult().Connect();
            using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
            using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
            new GameLoop(window).Run(isOver);

            void Close(PosixSignalContext signal)
            {
                // Cancelling the default termination lets the loop end by itself, so the disposals
                // and Runtime.Stop still run.
                signal.Cancel = true;
                window.AskToClose();
            }
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>A window takes about as long to open as the first scenes take to build, and those need no window.</summary>
    private static GameWindow OpenWindowWhileBooting()
    {
        const int BootFrames = 6;
        Task booting = Task.Run(() =>
        {
            for (int frame = 0; frame < BootFrames; frame++)
            {
                Runtime.Step();
            }
        });
        try
        {
            return new GameWindow { UsesDrafts = true };
        }
        finally
        {
            // Waits even when the window fails, so that no Step is still running once GameLoop or
            // Runtime.Stop takes over. An exception from booting comes out here.
            booting.GetAwaiter().GetResult();
        }
    }

    private static int Main(string[] args)
    {
        var command = new RootCommand("Spirel: drag to turn the tower, and bounce the ball down through the gaps.");
        var launch = new LaunchArguments(command);
        command.SetAction(arguments => Play(launch.Read(arguments)));
        return LaunchArguments.Run(command, args);
    }
}
