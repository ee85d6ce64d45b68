namespace Spirel;

/// <summary>
/// Names a level of the thematic group by its theme on the home screen, in the level bar's place, as the boss and bonus
/// ribbons name theirs, so that a player sees why the level looks and plays otherwise. The bar comes back once the run
/// begins.
/// </summary>
public sealed class ThemeRibbon : Component
{
    private const string WordPrefix = "THEME_";

    public required SceneObject ribbon { get; init; }

    public required Text title { get; init; }

    public required SceneObject progressBar { get; init; }

    private bool shown;

    /// <summary>The key of a theme's name in the text table.</summary>
    public static string WordOf(ColorTheme theme) => WordPrefix + theme.Name.ToUpperInvariant();

    protected override void OnUpdate()
    {
        bool show = FSMManager.Instance?.CurrentPhase == GamePhase.MAIN_MENU
            && LevelManager.instance is { levelType: LevelType.FRUITS }
            && ThemeManager.Instance?.colorTheme is not null;
        if (show == shown)
        {
            return;
        }

        shown = show;
        if (show)
        {
            title.Content = Words.Of(WordOf(ThemeManager.Current.colorTheme!));
        }

        (progressBar.Active, ribbon.Active) = (!show, show);
    }
}
