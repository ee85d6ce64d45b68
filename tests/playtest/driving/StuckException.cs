namespace Spirel.Playtest;

/// <summary>The play cannot go on: what a player would wait for or press never came.</summary>
public sealed class StuckException(string message) : Exception(message);
