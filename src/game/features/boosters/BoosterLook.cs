/*
 * Ties each booster to its sign, colours and words, so that screens look them up here by type. The
 * order of the list is also the order of the medals in the popup, from left to right.
 */
namespace Spirel;

/// <summary>How a booster is shown, wherever it is offered, earned or spent.</summary>
public sealed record BoosterLook(BoostersManager.BoosterType Type, Sprite Sign, Tone Tone, Color Color)
{
    public static IReadOnlyList<BoosterLook> All { get; } =
    [
        new(BoostersManager.BoosterType.Shield, Icons.Shield, Tone.Blue, Palette.Selected),
        new(BoostersManager.BoosterType.Fever, Icons.Flame, Tone.Alert, Palette.Alert),
        new(BoostersManager.BoosterType.MidasHand, Icons.MidasHand, Tone.Video, Palette.Video),
    ];

    /// <summary>
    /// The key comes from the enum name: Shield looks up BOOSTER_SHIELD, so renaming a member needs
    /// new text keys.
    /// </summary>
    public string Title => Words.Of($"BOOSTER_{Type.ToString().ToUpperInvariant()}");

    public string Description => Words.Of($"BOOSTER_{Type.ToString().ToUpperInvariant()}_TEXT");

    /// <summary>
    /// Throws for a type without an entry, such as None.
    /// </summary>
    public static BoosterLook Of(BoostersManager.BoosterType type) => All.First(look => look.Type == type);

    /// <summary>The sign on a round badge.</summary>
    public Image Medal(float size) => Icon(Frames.Disc, size).Named($"{Type}Medal").Holding(
        Icon(Frames.Disc, size * 0.9f, Tone.Edge.Darker(0.25f)),
        Icon(Effects.Glow, size * 0.9f, Color),
        Icon(Sign, size * 0.64f));
}
