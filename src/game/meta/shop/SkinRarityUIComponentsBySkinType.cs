namespace Ludrix.QZR.CasualUI;

/// <summary>The look of the cells on one page: what lies behind an owned skin, and the colour of the lottery's light.</summary>
public sealed record SkinRarityUIComponentsBySkinType(ESkinType SkinType, Sprite? BackgroundSprite, Color SelectionColor);
