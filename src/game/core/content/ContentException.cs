namespace Spirel;

/// <summary>A file under content/ is not as it should be.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : IOException($"{file}: {problem}", cause);
