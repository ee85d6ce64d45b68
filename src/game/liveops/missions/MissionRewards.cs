namespace Ludrix.Missions;

public static class MissionRewards
{
    extension(MissionRewardType reward)
    {
        public BoostersManager.BoosterType Booster => (BoostersManager.BoosterType)(reward + 1);
    }

    /// <summary>One object for each kind of reward, all hidden.</summary>
    public static List<RewardVisualDatas> Visuals(Func<BoosterLook, Entity> build) =>
    [
        .. from reward in Enum.GetValues<MissionRewardType>()
           let look = BoosterLook.Of(reward.Booster)
           select new RewardVisualDatas(reward, build(look).Inactive().Object, look.Color.Lighter(0.25f), look.Color, look.Tone.Edge),
    ];

    /// <summary>Shows the visual of a reward and hides the others.</summary>
    public static RewardVisualDatas Show(this List<RewardVisualDatas> visuals, MissionRewardType reward)
    {
        visuals.ForEach(visual => visual.correspondingObject.Active = visual.rewardType == reward);
        return visuals.First(visual => visual.rewardType == reward);
    }

    /// <summary>Also writes the quantity into the visual's first label.</summary>
    public static RewardVisualDatas Show(this List<RewardVisualDatas> visuals, MissionRewardType reward, int quantity)
    {
        RewardVisualDatas shown = visuals.Show(reward);
        shown.correspondingObject.GetInChildren<Text>(includeInactive: true)?.Content = $"{quantity}";
        return shown;
    }

    public static IEnumerable<Entity> Objects(this List<RewardVisualDatas> visuals) => visuals.Select(visual => visual.correspondingObject);

    /// <summary>A medal with a label for the quantity.</summary>
    public static Image Counted(BoosterLook look, float size) =>
        look.Medal(size).Holding(Label("", TextStyle.Caption, 90).At(size * 0.36f, size * -0.34f));
}
