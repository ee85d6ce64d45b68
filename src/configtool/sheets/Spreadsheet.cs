namespace Orlesk.Config.Google;

/// <summary>What the service tells of a spreadsheet: its sheets' titles, in their order.</summary>
public sealed record Spreadsheet(IReadOnlyList<string> SheetTitles);
