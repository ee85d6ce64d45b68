/*
 * Shows or hides parts of the level and sets the rules of play on mc.Current, one indicator to a
 * switch. A click comes in through a Toggle method, where Flipped turns the indicator over. The
 * matching SetToggle method then has Saved store the indicator's state and applies what Saved
 * returns; god mode's click does this by itself. At the start LoadSwitches fills each indicator
 * from the settings and runs the same SetToggle methods, so a stored state and a clicked one are
 * applied alike.
 */
namespace Spirel;

// A switch is on while its indicator is active. "Toggle" flips the indicator, and "SetToggle" applies it as it stands.
public sealed partial class ExtraOptionsMenu
{
    private const string SkinKey = "EOP_TG_Skin";
    private const string SpotsKey = "EOP_TG_Spot";
    private const string SplashKey = "EOP_TG_Splash";
    private const string BackgroundKey = "EOP_TG_BG";
    private const string ProgressBarKey = "EOP_TG_PB";
    private const string ScoreKey = "EOP_TG_Score";
    private const string ScoreIncrementKey = "EOP_TG_ScoreInc";
    private const string RewardMessageKey = "EOP_TG_RM";
    private const string GodModeKey = "EOP_TG_God";

    /// <summary>
    /// All the members of a set are shown or hidden together, so an object that should follow a
    /// switch only has to be added to its set.
    /// </summary>
    public required IReadOnlyList<SceneObject> skinSet { get; init; }
    public required IReadOnlyList<SceneObject> splashSet { get; init; }
    public required IReadOnlyList<SceneObject> backgroundSet { get; init; }
    public required IReadOnlyList<SceneObject> scoreSet { get; init; }
    public required SceneObject progressBar { get; init; }

    /// <summary>
    /// These indicators hold the state of the switches while the menu lives. There is no separate
    /// flag, so Active has to be right before Saved reads it.
    /// </summary>
    public required SceneObject toggleSkinPoint { get; init; }
    public required SceneObject toggleSpotPoint { get; init; }
    public required SceneObject toggleSplashPoint { get; init; }
    public required SceneObject toggleBgPoint { get; init; }
    public required SceneObject toggleProgressBarPoint { get; init; }
    public required SceneObject toggleScoreTextPoint { get; init; }
    public required SceneObject toggleScoreIncrementPoint { get; init; }
    public required SceneObject toggleRewardMessagePoint { get; init; }
    public required SceneObject toggleGodModePoint { get; init; }

    public void ToggleSkin(SceneObject point) => SetToggleSkin(Flipped(point));

    public void ToggleSpot(SceneObject point) => SetToggleSpot(Flipped(point));

    public void ToggleSplash(SceneObject point) => SetToggleSplash(Flipped(point));

    public void ToggleBackground(SceneObject point) => SetToggleBackground(Flipped(point));

    public void ToggleProgressBar(SceneObject point) => SetToggleProgressBar(Flipped(point));

    public void ToggleScoreText(SceneObject point) => SetToggleScoreText(Flipped(point));

    public void ToggleScoreIncrement(SceneObject point) => SetToggleScoreIncrement(Flipped(point));

    public void ToggleRewardMessage(SceneObject point) => SetToggleRewardMessage(Flipped(point));

    /// <summary>
    /// Goes to mc directly, so what counts here is the indicator's own state after the flip,
    /// without the test for being in sight that SetToggleGodMode makes.
    /// </summary>
    public void ToggleGodMode(SceneObject point) => mc.Current.isImmortal = Saved(GodModeKey, Flipped(point));

    public void SetToggleSkin(SceneObject point) => Show(skinSet, Saved(SkinKey, point));

    public void SetToggleSpot(SceneObject point)
    {
        // Runs whichever way the switch goes, and at loading too, so spots made under the earlier
        // state do not stay behind.
        mc.Current.RemoveSpots();
        mc.Current.isSpotAvailable = Saved(SpotsKey, point);
    }

    public void SetToggleSplash(SceneObject point) => Show(splashSet, Saved(SplashKey, point));

    public void SetToggleBackground(SceneObject point) => Show(backgroundSet, Saved(BackgroundKey, point));

    public void SetToggleProgressBar(SceneObject point) => progressBar.Active = Saved(ProgressBarKey, point);

    public void SetToggleScoreText(SceneObject point) => Show(scoreSet, Saved(ScoreKey, point));

    public void SetToggleScoreIncrement(SceneObject point) => mc.Current.isScoreIncrementAvailable = Saved(ScoreIncrementKey, point);

    public void SetToggleRewardMessage(SceneObject point) => mc.Current.isRewardMessageAvailable = Saved(RewardMessageKey, point);

    /// <summary>Only an indicator that is in sight counts, so a level that starts with the menu shut is never immortal.</summary>
    public void SetToggleGodMode(SceneObject point)
    {
        // Has to come before Saved, which reads Active. With the card shut this makes the
        // indicator inactive, so false is both applied and stored, even if Loaded had just read
        // true.
        point.Active = point.IsActiveInScene;
        mc.Current.isImmortal = Saved(GodModeKey, point);
    }

    private static SceneObject Flipped(SceneObject point)
    {
        // The new state is the opposite of what is seen in the scene, not of the indicator's own
        // Active. An indicator under a hidden parent therefore always comes out active.
        point.Active = !point.IsActiveInScene;
        return point;
    }

    /// <summary>
    /// The fallback is the state for a key that has no stored flag. It is true unless the caller
    /// says otherwise, so without saved data the parts of the level are shown.
    /// </summary>
    private static SceneObject Loaded(string key, SceneObject point, bool fallback = true)
    {
        point.Active = Settings.GetFlag(key, fallback);
        return point;
    }

    /// <summary>
    /// Returns the state it has stored, so that a caller can save and apply in one expression and
    /// the two cannot differ.
    /// </summary>
    private static bool Saved(string key, SceneObject point)
    {
        Settings.SetFlag(key, point.Active);
        return point.Active;
    }

    private static void Show(IEnumerable<SceneObject> set, bool isShown)
    {
        foreach (SceneObject member in set)
        {
            member.Active = isShown;
        }
    }

    private void LoadSwitches()
    {
        SetToggleSkin(Loaded(SkinKey, toggleSkinPoint));
        SetToggleSpot(Loaded(SpotsKey, toggleSpotPoint));
        SetToggleSplash(Loaded(SplashKey, toggleSplashPoint));
        SetToggleBackground(Loaded(BackgroundKey, toggleBgPoint));
        SetToggleProgressBar(Loaded(ProgressBarKey, toggleProgressBarPoint));
        SetToggleScoreText(Loaded(ScoreKey, toggleScoreTextPoint));
        SetToggleScoreIncrement(Loaded(ScoreIncrementKey, toggleScoreIncrementPoint));
        SetToggleRewardMessage(Loaded(RewardMessageKey, toggleRewardMessagePoint));
        // God mode alone falls back to off, so a player without a stored flag does not begin
        // immortal.
        SetToggleGodMode(Loaded(GodModeKey, toggleGodModePoint, fallback: false));
    }
}
