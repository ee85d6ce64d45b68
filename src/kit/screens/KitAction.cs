namespace Spirel.Kit;

/// <summary>A line of one of the kit's menus.</summary>
public sealed record KitAction(string Label, Action Run);
