/*
 * Gives out the skin of a chest opened by video. OnRewardedChest draws a locked skin and passes it
 * to UnlockSkin, which saves it, keeps it in m_LastUnlockedSkin and sets its model turning in the
 * chest. EquipSkin later works on that kept skin and closes the panel.
 */
namespace Spirel;

// A chest opened by video holds a skin, as long as any is left.
public sealed partial class TrophiesRoadManager
{
    private const float RevealDelay = 1.5f;
    private const float SkinButtonsDelay = 1;
    private const float SecondsForATurn = 5;

    private SkinData? m_LastUnlockedSkin;

    public void EquipSkin()
    {
        // With no skin won there is nothing to equip, and the panel stays open.
        if (m_LastUnlockedSkin is not { } skin)
        {
            return;
        }

        skin.m_IsSelected = true;
        // SkinManager reads this id in its OnStart to dress the ball.
        Settings.SetInt(SkinData.SelectedKey, skin.m_ID);
        SkinManager.Current.skinAutoSelected = false;
        ReportSkin("SkinEquipped", "SkinEquipped", skin, ("automatic_equip", false), ("Action", "EquipChestRV"));
        CloseTrophyRoadPanel();
    }

    /// <summary>Shows the won skin as soon as the lid is up.</summary>
    public IEnumerator<Wait> WaitForChestAnimation()
    {
        yield return Wait.Seconds(LidSeconds);
        Chest.ActivateSkinMesh(true);
    }

    private static void ReportSkin(string name, string kind, SkinData skin, params (string, object)[] details) =>
        Report(name, ETrackingEventCategory.METAUSAGE, kind, [("SkinID", $"{skin.m_ID}"), ("SkinName", skin.m_SkinName), .. details]);

    private void UnlockSkin(SkinData skin)
    {
        // Saved before the reveal begins, so leaving during the animation does not lose the skin.
        skin.Unlock();
        m_LastUnlockedSkin = skin;
        ReportSkin("SkinUnlockRV", "SkinUnlocked", skin, ("Action", "SkinUnlockRV"));
        // The turning waits the same 1.5 s as the reveal, and each 5 s loop carries on from the
        // angle the last one reached.
        Chest.CreateSkinMesh(skin.m_MeshSkinData, newChestScreen_SkinScaleMultiplier, RevealDelay)
            .TurnBy(Vector3.UnitY * 359, SecondsForATurn).Eased(Easing.Linear).Delayed(RevealDelay).Looped(kind: LoopKind.Incremental);
        After(Wait.Seconds(SkinButtonsDelay), () => ShowWaysOn(EGiftType.SKIN));
    }

    private void ShowWaysOn(EGiftType gift)
    {
        HapticController.Current.DoHapticHeavy();
        (newChestScreen_NextButton.Active, newChestScreen_ShopButton.Active) = (true, gift == EGiftType.SKIN);
    }
}
