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
            using var window = new GameWindow { UsesDrafts = true };
            using var speakers = Speakers.Open();
            using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
            using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
            new GameLoop(window).Run(isOver);

            void Close(PosixSignalContext signal)
            {
                signal.Cancel = true;
                window.AskToClose();
            }
        }
        finally
        {
            Runtime.Stop();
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
