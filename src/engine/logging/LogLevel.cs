namespace Spirel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that left a callback: always a bug.</summary>
    Exception,
}
