/*
 * Gathers one sheet's edited cells in the order they were added; UploadChanges writes those whose
 * Merge is set, and a new change starts without it.
 */
namespace Orlesk.Config;

/// <summary>The edited cells of one sheet.</summary>
public sealed class ConfigModelVariantSheetChanges(string sheetTitle)
{
    public string SheetTitle => sheetTitle;

    public List<ConfigModelVariantChange> Changes { get; } = [];

    public void AddChange(string itemId, string propertyName, int column, int row, string oldValue, string newValue) =>
        Changes.Add(new ConfigModelVariantChange(itemId, propertyName, column, row, oldValue, newValue));
}
