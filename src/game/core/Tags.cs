namespace Spirel;

/// <summary>The tags by which the ball tells what it has touched, and other things tell the ball.</summary>
public static class Tags
{
    public const string Player = "Player";

    public const string Danger = "Fail";
    public const string Finish = "Finish";
    public const string BonusEnd = "BonusEnd";
    public const string Breakable = "Breakable";
    public const string Magnet = "Magnet";

    public const string Shield = "shield";
    public const string Fever = "fever";
    public const string Boost = "Boost";
    public const string Coin = "Coin";
    public const string Key = "key";
}
