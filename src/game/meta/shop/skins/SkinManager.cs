using Orlesk.Utils;

namespace Spirel;

/// <summary>
/// The catalogue of skins, what the player owns of it, and the skin that the ball wears. A list that would be empty is
/// null.
/// </summary>
public sealed partial class SkinManager : BaseSceneManager<SkinManager>, IBallSkin
{
    public const int DefaultSkin = 0;
    public const int StartingCoins = mc.StartingCoins;

    private const string MigratedKey = "Orlesk_NewSkinFirstSelection";

    /// <summary>In the first version, the skins up to this id were each won by the challenge with the same id.</summary>
    private const int LastMigratedSkin = 11;

    /// <summary>The balance of a new player.</summary>
    public int m_BaseCoinCount { get; init; } = StartingCoins;

    public int BaseCoinCount => m_BaseCoinCount;

    public required SceneObject m_SkinMeshRoot { get; init; }

    public SceneObject SkinMeshRoot => m_SkinMeshRoot;

    public IReadOnlyList<SkinData> m_SkinDatas => SkinCatalogue.All;

    /// <summary>The ball, whose material the skins wear.</summary>
    public mc m_MCInstance { get => field ?? throw new InvalidOperationException("The skins have no ball before they are created."); private set; }

    /// <summary>The id of the skin on the ball.</summary>
    public int currentSkin { get; private set; }

    /// <summary>The splash chosen in the challenge-locked shop; 0 is none.</summary>
    public int currentSkinPlatform { get; private set; }

    /// <summary>The pole chosen there.</summary>
    public int currentSkinColumn { get; private set; }

    public Material columnMat => TowerMaterials.Pole;

    public SkinData? GetSkinDataByID(int id) => SkinCatalogue.Find(id);

    /// <summary>Shows, on the banner, the skin that a challenge just met unlocks.</summary>
    public static void ShowSkinBanner(int achievement)
    {
        if (Instance?.GetSkinDataByAchievementID(achievement) is { } skin)
        {
            NotificationBanner.Instance?.ShowNotificationBanner(skin.m_SkinSprite, "", instant: false);
        }
    }

    int IBallSkin.SplashId => currentSkinPlatform;

    bool IBallSkin.IsRainbow => currentSkin == SkinCatalogue.Rainbow;

    (Sprite Splash, bool TakesColor)? IBallSkin.Splash =>
        GetSkinDataByID(currentSkin)?.m_MeshSkinData is { } skin ? (skin.m_MeshSplashSprite, skin.OverrideColor) : null;

    public SkinData? GetSkinData() => GetSkinDataByID(currentSkin);

    public SkinData? GetSkinData(int id) => SkinCatalogue.Get(id);

    public bool IsUnloked(int id) => GetSkinDataByID(id)?.m_IsUnlocked ?? false;

    public List<SkinData>? GetSkinDataByType(ESkinType type) => Some(m_SkinDatas.Where(skin => skin.m_SkinType == type));

    public List<SkinData>? GetLockedSkinDataByType(ESkinType type) =>
        Some(m_SkinDatas.Where(skin => skin.m_SkinType == type && !skin.m_IsUnlocked));

    public SkinData? GetRandomLockedSkinDataByType(ESkinType type) => GetLockedSkinDataByType(type)?.GetRandomValue();

    public SkinData? GetRandomLockedSkinData() => Some(m_SkinDatas.Where(skin => !skin.m_IsUnlocked))?.GetRandomValue();

    public List<SkinData> GetSkinDatasByIDClamp(int maxId) => [.. m_SkinDatas.Where(skin => skin.m_ID <= maxId)];

    public SkinData? GetSkinDataByAchievementID(int achievementId) =>
        m_SkinDatas.OfType<AchievementSkinData>().FirstOrDefault(skin => skin.m_AchievementID == achievementId);

    public Sprite? GetSplashSpriteByCurrentID() => GetSkinData()?.m_MeshSkinData.m_MeshSplashSprite;

    /// <summary>The share of the skins that is owned. It is also saved.</summary>
    public float GetUnlockedSkinAmount()
    {
        float share = (float)m_SkinDatas.Count(skin => skin.m_IsUnlocked) / m_SkinDatas.Count;
        Settings.SetFloat(SPIREL_SKIN_UNLOCKED_AMMOUNT, share);
        return share;
    }

    /// <summary>Also saves the answer, for the map and the navigation bar to read.</summary>
    public bool HasUnlockedNewSkin()
    {
        bool hasNew = m_SkinDatas.Any(skin => skin.IsNew);
        Settings.SetFlag(SPIREL_SKIN_NEW_UNLOCKED, hasNew);
        NavigationBar.Instance?.ManualRefresh();
        return hasNew;
    }

    /// <summary>Puts a skin on the ball. For an id that names none, the selection goes back to the default.</summary>
    public void SetBetterSkin(int id)
    {
        if (GetSkinDataByID(id) is not { } skin)
        {
            Settings.SetInt(SkinData.SelectedKey, DefaultSkin);
            SetScriptableSkinData();
            skin = GetSkinDataByID(DefaultSkin)!;
        }

        m_SkinMeshRoot.Children.ToList().ForEach(worn => worn.DestroyNow());
        skin.m_MeshSkinData.PutOn(m_SkinMeshRoot, m_MCInstance.mcMat);
        currentSkin = skin.m_ID;
    }

    public void PreviewSplash(int id)
    {
        currentSkinPlatform = id;
        colorSchemen.Current.SwitchSpot();
    }

    public void SetSkinPlatform(int id)
    {
        PreviewSplash(id);
        Settings.SetInt(SPIREL_SKIN_CURRENT_PLATFORM, id);
    }

    public void SetSkinColumn(int id)
    {
        DressPole(id);
        Settings.SetInt(SPIREL_SKIN_CURRENT_COLUMN, id);
    }

    protected override void OnCreate()
    {
        m_MCInstance = mc.Current;
        SetScriptableSkinData();
        if (!Settings.HasKey(MigratedKey))
        {
            CheckUnlockPreviousConditions();
        }
    }

    protected override void OnStart()
    {
        SetSkinParents();
        SetBetterSkin(Settings.GetInt(SkinData.SelectedKey));
        PreviewSplash(Settings.GetInt(SPIREL_SKIN_CURRENT_PLATFORM));
        DressPole(Settings.GetInt(SPIREL_SKIN_CURRENT_COLUMN));
        CheckUnlockConditions();
        CheckClickedRVTimer();
        HasUnlockedNewSkin();
        After(Wait.Until(static () => NavigationBar.Instance is not { IsCloudInTheWay: true }), PreparePictures);
    }

    protected override void OnDestroy() => columnMat.Texture = null;

    private static List<T>? Some<T>(IEnumerable<T> items) => items.ToList() is { Count: > 0 } list ? list : null;

    /// <summary>Any pole but the plain one has a relief.</summary>
    private void DressPole(int id) => (currentSkinColumn, columnMat.Texture) = (id, id == 0 ? null : ThemeArt.Pole("bricks"));

    /// <summary>On the first run, the default skin is given, worn and seen.</summary>
    private void SetScriptableSkinData()
    {
        foreach (SkinData skin in m_SkinDatas)
        {
            if (Settings.HasKey(SkinData.SelectedKey) || skin.m_ID != DefaultSkin)
            {
                skin.Restore();
                continue;
            }

            (skin.m_IsSelected, skin.m_IsUnlocked, skin.m_HasBeenSelectedSinceUnlock) = (true, true, true);
            skin.SetScriptablePlayerPrefs();
            Settings.SetInt(SkinData.SelectedKey, DefaultSkin);
        }

        // A store that names a selection but lacks the default's flags would leave the fallback of every look-up locked.
        if (GetSkinDataByID(DefaultSkin) is { m_IsUnlocked: false } fallback)
        {
            (fallback.m_IsUnlocked, fallback.m_HasBeenSelectedSinceUnlock) = (true, true);
            fallback.SetScriptablePlayerPrefs();
        }
    }

    private void CheckUnlockPreviousConditions()
    {
        GetSkinDatasByIDClamp(LastMigratedSkin).FindAll(skin => ChallengeManager.Current.isChallengeDone(skin.m_ID))
            .ForEach(skin => skin.Unlock());
        Settings.SetFlag(MigratedKey, true);
    }

    private void CheckUnlockConditions() => m_SkinDatas.OfType<AchievementSkinData>().ToList().ForEach(skin => skin.UnlockIfEarned());
}
