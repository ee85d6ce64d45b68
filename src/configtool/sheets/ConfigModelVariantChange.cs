namespace Orlesk.Config;

/// <summary>One edited cell. Columns and rows count from 0, and the two header rows are among them.</summary>
public sealed record ConfigModelVariantChange(string ItemId, string PropertyName, int Column, int Row, string OldValue, string NewValue)
{
    /// <summary>Whether the change is to be written back to the sheet.</summary>
    public bool Merge { get; set; }
}
