/*
 * Starts a command, gathers what it writes and reports how it ended. The constructor launches the
 * process and begins reading both streams, Finish waits for the exit and returns code, output and
 * errors, and Run joins the two and disposes of the process. Terminate sends a signal before it
 * finishes.
 */
using System.Diagnostics;

namespace Spirel.Tests;

/// <summary>Another process: one of our programs, or a tool of the system.</summary>
public sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public Child(params string[] command)
    {
        process =
            Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Both streams are drained from the start, because a process that fills a pipe which
        // nobody reads would block and never exit.
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public static string[] Game => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Spirel.dll")];

    public static string[] ConfigTool => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Spirel.ConfigTool.dll")];

    public static string[] Playtest => ["dotnet", Path.Combine(AppContext.BaseDirectory, "Spirel.Playtest.dll")];

    public int Id => process.Id;

    public static (int ExitCode, string Output, string Errors) Run(params string[] command)
    {
        using var child = new Child(command);
        return child.Finish();
    }

    /// <summary>Asks the process to end, as a desktop does at logout, and waits for it.</summary>
    public (int ExitCode, string Output, string Errors) Terminate()
    {
        // The signal is sent by a second process, since Process.Kill would end this one without
        // letting it react.
        Run("sh", "-c", $"kill -TERM {Id}");
        return Finish();
    }

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
