/*
 * Keeps the progress of a word in saved settings: how many letters are found, the level of the
 * last one and which word is in turn. SetWord derives currentWord and currentLetter from these at
 * start, SetLetter puts that letter's model on a spawned pickup, and LetterCollected counts it
 * once taken. The last letter moves the saved state on to the next word, while currentWord and
 * currentLetter keep their values until SetWord runs again.
 */
namespace Spirel;

/// <summary>The word being spelt, a letter a level. A finished word pays, and the next begins with the next level.</summary>
public sealed class LetterCollectionController(IReadOnlyList<string> words) : Brastel.Assembly.Tools.SingletonMB<LetterCollectionController>
{
    private const string CountKey = "Orlesk_Total_Collected_Letters";
    private const string LastLevelKey = "Orlesk_Last_Collected_Letter_Level";
    private const string WordKey = "Orlesk_Word_ID";

    public event Action? onLetterCollected;

    public static int LetterCount
    {
        get => Math.Max(0, Settings.GetInt(CountKey));
        private set => Settings.SetInt(CountKey, value);
    }

    public static int CurrentLetters => LetterCount;

    public static int LastCollectedLetter => Settings.GetInt(LastLevelKey);

    /// <summary>Counts the words spelt; the list repeats.</summary>
    public static int Word_ID
    {
        get => Settings.GetInt(WordKey);
        private set => Settings.SetInt(WordKey, value);
    }

    public static int LevelsToWait => LetterCount == 1 ? 1 : 2;

    /// <summary>For developers: spells the word at <see cref="debugLevel"/> in place of the saved one.</summary>
    [Inspected]
    public bool debug { get; set; }

    [Inspected]
    public int debugLevel { get; set; }

    public string currentWord { get; private set; } = "";

    public string currentLetter { get; private set; } = "";

    public int lettersNeededToOpen => currentWord.Length;

    private static QZRLetterCollectionConfig Config => RemoteConfigsLoader.QZRLetterCollectionConfig;

    public static int GetFirstStickersPackAppearance() => Config.FirstTimeAppearLevel - 1;

    public static int GetStickersPackAppearamceRatio() => Config.AppearLevelInterval - 1;

    /// <summary>
    /// With an interval of 3 the ratio is 2, so after a letter on level 10 the next can come on
    /// level 13, since 10 + 2 &lt; 13. The sum is made in long so that a huge ratio can't overflow
    /// it.
    /// </summary>
    public static bool IsLetterSpawnLevel(int level) => Config.LetterCollection
        && GetFirstStickersPackAppearance() <= level
        && (long)LastCollectedLetter + GetStickersPackAppearamceRatio() < level
        && !SideLevel.Bonus.IsChosen && !SideLevel.Boss.IsChosen && !Settings.GetFlag(MISSION);

    public bool HasEnoughLetters() => LetterCount >= lettersNeededToOpen;

    public bool CanOpenChestRoom() => HasEnoughLetters();

    public void SetWord()
    {
        currentWord = words[Maths.Repeat(debug ? debugLevel : Word_ID, words.Count)].ToUpperInvariant();
        // A saved count of 4 already fills a word of 3 letters. The count then restarts at 0,
        // which ends the recursion at the next word that has a letter.
        if (HasEnoughLetters())
        {
            BeginNextWord();
            SetWord();
            return;
        }

        // The check above keeps LetterCount below the word's length: with STAR and 2 letters
        // found, the third, A, is next.
        currentLetter = currentWord.Substring(LetterCount, 1);
    }

    public void SetLetter(SceneObject pickup) => pickup.Require<LetterPickUp>().SetLetter(Letters.GetLetter3D(currentLetter));

    public void LetterCollected(int level)
    {
        LetterCount++;
        Settings.SetInt(LastLevelKey, level);
        // Must come before BeginNextWord, which sets the count to 0: the banner needs the full
        // count of a finished word.
        LatterCollectionBannerUI.Current.ShowNotificationBanner(currentWord, LetterCount);
        if (HasEnoughLetters())
        {
            BeginNextWord();
        }

        SpirelAnalyticsManager.Current.SendCustomEvent("LetterCollected");
        onLetterCollected?.Invoke();
    }

    protected override void OnStart()
    {
        if (Config.LetterCollection)
        {
            SetWord();
        }
    }

    private static void BeginNextWord()
    {
        Word_ID++;
        LetterCount = 0;
    }
}
