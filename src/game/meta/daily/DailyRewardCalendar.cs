/*
 * Read turns the configuration records into Reward objects, in the order in which the records
 * come. A skin day offers the first skin that is still locked, and the fallback record supplies a
 * consumable when there is none. Read also sets DailyRewardManager.TotalDays, on which
 * NextRewardIndex depends to wrap around, so it has to run before that index is used.
 */
using Orlesk.Config;
using Orlesk.Config.Model;

namespace Orlesk.DailyReward;

/// <summary>Turns the configuration model's records into the days of the calendar.</summary>
public static class DailyRewardCalendar
{
    private const string FallbackId = "daily_reward_fallback";
    private const string PictureFolder = "DailyReward/Textures/";
    private const int ConsumableDay = 0;
    private const int SkinDay = 1;

    public static List<Reward> Read()
    {
        IReadOnlyDictionary<string, CMDailyReward> records =
            ConfigModelManager.GetConfigModel<CMDailyReward>() ?? new Dictionary<string, CMDailyReward>();
        // The fallback record does not count as a day: eight records give 7 days.
        DailyRewardManager.TotalDays = records.Count - 1;
        CMDailyReward? fallback = records.GetValueOrDefault(FallbackId);
        // A null from any case, such as an unknown type, is dropped by OfType.
        return [.. records.Values.Select(day => day.Type switch
        {
            SkinDay => FirstLockedSkin(day) ?? Consumable(fallback),
            ConsumableDay when day != fallback => Consumable(day),
            _ => null,
        }).OfType<Reward>()];
    }

    /// <summary>
    /// Null Items, or ids without a locked skin, give null, which sends Read to the fallback.
    /// </summary>
    private static Reward? FirstLockedSkin(CMDailyReward day) =>
        day.Items?.Select(SkinManager.Current.GetSkinDataByID).FirstOrDefault(skin => skin is { m_IsUnlocked: false }) is { } locked
            ? new Reward(new RewardCurrency(IsConsumable: false, locked.m_SkinSprite, null), locked.m_ID)
            : null;

    private static Reward? Consumable(CMDailyReward? day)
    {
        if (day is null)
        {
            return null;
        }

        Sprite picture = Picture(day.Sprite);
        return new Reward(new RewardCurrency(IsConsumable: true, picture, picture), day.Value);
    }

    private static Sprite Picture(string? name)
    {
        if (name != "coin")
        {
            Log.Warning($"There is no picture {PictureFolder}{name}; the coin stands in for it.");
        }

        return Icons.Coin;
    }
}
