/*
 * Moves the saved level by one a press through CheatsManager, then writes the label from the level
 * read back, so stepping down from the first level still shows Level 1.
 */
namespace Spirel;

public sealed class LevelCheatHandler : Component
{
    public required Text LevelText { get; init; }

    public void OnNextClicked() => Step(1);

    public void OnPreviousClicked() => Step(-1);

    protected override void OnEnable() => Show();

    private void Step(int levels)
    {
        CheatsManager.Current.AddLevel(levels);
        Show();
    }

    /// <summary>Numbered as the player sees levels, from 1.</summary>
    private void Show() => LevelText.Content = $"Level {CheatsManager.Current.GetCurrentLevel() + 1}";
}
