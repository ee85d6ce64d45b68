namespace Spirel.ConfigTool;

/// <summary>A step cannot be done. The message says what to mend.</summary>
internal sealed class ReleaseException(string message) : Exception(message);
