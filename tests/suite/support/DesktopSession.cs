using System.Buffers.Binary;

namespace Spirel.Tests;

/// <summary>The real program in its window, seen and worked from outside through the X server.</summary>
public sealed class DesktopSession : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ScratchFolder folder;
    private readonly Child game;
    private string window = "";

    public DesktopSession(ScratchFolder folder, params string[] arguments)
    {
        this.folder = folder;
        game = new Child([.. Child.Game, "--data-dir", folder.Path, "--seed", "1", .. arguments]);
        WaitUntil(() => (window = Child.Run("xdotool", "search", "--onlyvisible", "--name", "^Spirel$").Output.Trim()).Length > 0);
    }

    public static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "It never happened.");

    public Picture WaitForPicture(Func<Picture, bool> isAwaited)
    {
        Picture? picture = null;
        WaitUntil(() => (picture = Look()) is not null && isAwaited(picture));
        return picture!;
    }

    /// <summary>Drags with the real pointer between points of the game's screen.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 10;
        string[] pause = ["sleep", "0.06"];
        Child.Run(
        [
            "xdotool", .. MoveTo(from), .. pause, "mousedown", "1", "sleep", "0.3",
            .. Enumerable.Range(1, Steps).SelectMany(step => MoveTo(Vector2.Lerp(from, to, (float)step / Steps)).Concat(pause)),
            "mouseup", "1",
        ]);
    }

    /// <summary>Presses and releases with no time between, as a tap on a touchpad may.</summary>
    public void Click(Vector2 point) => Child.Run(["xdotool", .. MoveTo(point), "sleep", "0.1", "mousedown", "1", "mouseup", "1"]);

    public (int ExitCode, string Errors) Close()
    {
        // A machine without a sound card makes the system's sound library complain.
        (int exitCode, _, string errors) = game.Terminate();
        return (exitCode, string.Join('\n', errors.Split('\n').Where(line => !line.StartsWith("ALSA"))).Trim());
    }

    public void Dispose() => game.Dispose();

    private string[] MoveTo(Vector2 point)
    {
        // The window is fitted to the monitor a moment after it appears, so its size is asked for each time.
        float density = WaitForPicture(_ => true).Height / (float)Screen.Height;
        return ["mousemove", "--window", window, $"{(int)(point.X * density)}", $"{(int)((Screen.Height - point.Y) * density)}"];
    }

    /// <summary>Reads a window dump: a header, a colour table, then four bytes a pixel with blue first.</summary>
    private Picture? Look()
    {
        if (Child.Run("xwd", "-silent", "-id", window, "-out", folder["window.xwd"]).ExitCode != 0)
        {
            return null;
        }

        byte[] dump = File.ReadAllBytes(folder["window.xwd"]);
        byte[] pixels = dump[(Header(0) + Header(19) * 12)..];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 2]) = (pixels[i + 2], pixels[i]);
        }

        return new Picture(Header(4), Header(5), pixels);

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }
}
