namespace Orlesk.Config.Google;

/// <summary>A spreadsheet cannot be opened, refuses a request, or holds something twice.</summary>
public sealed class SpreadsheetException(string message) : Exception(message);
