/*
 * Writes messages to a file, one line each, and passes them to listeners of Written. Open must run
 * before anything reaches the file, and Close ends it. Nearly everything funnels through Write;
 * errors from other threads wait in a queue until Deliver writes them. A null file means there is
 * none to write to, and then only errors and exceptions go to the console.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Spirel.Engine;

/// <summary>The log of this launch, kept in the data folder beside the one before it.</summary>
public static class Log
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes. The size is checked before a line is written, so the last
    /// one may run past it.
    /// </summary>
    private const long MaxBytes = 8 << 20;

    private static readonly ConcurrentQueue<string> ErrorsFromOtherThreads = new();
    private static StreamWriter? file;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message, Entity? context = null) => Write(LogLevel.Info, message, context);

    public static void Info(string tag, string message, Entity? context = null) => Info($"{tag}: {message}", context);

    public static void Warning(string message, Entity? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, Entity? context = null) => Write(LogLevel.Error, message, context);

    public static void Error(string tag, string message, Entity? context = null) => Error($"{tag}: {message}", context);

    public static void Exception(Exception failure, Entity? context = null) =>
        Write(LogLevel.Exception, failure.ToString(), context);

    /// <summary>The one call that is safe off the frame's thread. The error is written with the next frame.</summary>
    public static void ErrorLater(string message) => ErrorsFromOtherThreads.Enqueue(message);

    internal static void Open(string folder)
    {
        string path = Path.Combine(folder, "spirel.log");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "spirel.previous.log"), overwrite: true);
            }

            // With no buffer here and AutoFlush on the writer, each line leaves the process as it
            // is written, so a crash does not lose it. Others may read the file meanwhile.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            GiveUpFile(failure);
        }
    }

    internal static void Deliver()
    {
        while (ErrorsFromOtherThreads.TryDequeue(out string? message))
        {
            Error(message);
        }
    }

    internal static void Close()
    {
        // Must come before the file is closed, or the waiting errors would miss it.
        Deliver();
        file?.BaseStream.Dispose();
        file = null;
    }

    private static void Write(LogLevel level, string message, Entity? context)
    {
        string text = context is null ? message : $"{message} (at {context.Object.Path})";
        // Comes before the file is tried, so listeners hear messages that a full or missing file
        // does not take.
        Written?.Invoke(level, text);
        try
        {
            if (file is { BaseStream.Position: < MaxBytes })
            {
                // At 12.5 seconds the time reads "12.50", padded on the left to nine characters.
                // The level is padded on the right to nine, the length of "Exception", so the
                // texts line up.
                file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Time.Real,9:F2} {level,-9} {text}"));
            }
            else if (file is null && level >= LogLevel.Error)
            {
                Console.Error.WriteLine(text);
            }
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            GiveUpFile(failure);
        }
    }

    private static void GiveUpFile(Exception failure)
    {
        // Disposes the stream and not the writer, which would try to flush to the failed disk
        // again.
        file?.BaseStream.Dispose();
        file = null;
        Console.Error.WriteLine($"The log cannot be written: {failure.Message}");
    }
}
