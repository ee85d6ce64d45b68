namespace Spirel;

/// <summary>What a cell shows: the three marks are the lottery's light, the frame of a new skin and that of the worn one.</summary>
public sealed record SkinCellParts(
    Button Button,
    Image m_BackGroundSprite,
    Image m_SkinSprite,
    Image m_LockSprite,
    Image m_SelectionSprite,
    Image m_SelectionOnUnlockSprite,
    Image m_SelectionSpriteCasualUI);
