namespace Spirel.Playtest;

/// <summary>The names of the buttons that lead from any screen back to play, the most wanted first.</summary>
public static class Answers
{
    /// <summary>What is paid for already is taken before any offer is answered.</summary>
    private static readonly string[] Gifts = ["RoomChest"];

    private static readonly string[] Accept = ["Revive", "Accept", "Equip", "ExtraVideo"];

    private static readonly string[] Decline = ["Decline", "RatingLater"];

    private static readonly string[] GoOn =
        ["PrivacyClose", "NoticeClose", "Restart", "Continue", "Skip", "Close", "ShopClose", "Play", "BackToLevel"];

    public static bool Accepts(Button button) => Accept.Contains(button.Object.Name);

    /// <summary>An offer that cannot be taken is declined after all.</summary>
    public static IReadOnlyList<string> Accepting { get; } = [.. Gifts, .. Accept, .. Decline, .. GoOn];

    public static IReadOnlyList<string> Declining { get; } = [.. Gifts, .. Decline, "AdClose", .. GoOn];
}
