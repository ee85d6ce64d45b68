namespace Spirel;

/// <summary>The fever booster: a button that drills the ball down for as long as it is held and has charge.</summary>
public sealed class MegaFeverBoostManager : SingletonMB<MegaFeverBoostManager>
{
    public required SceneObject fx { get; init; }

    public required SceneObject boosterButtonUI { get; init; }

    public float fxDuration { get; init; } = 1;

    public void UseBooster()
    {
        BoosterFanfare.ShowAndShrink(fx, fxDuration);
        boosterButtonUI.Alive()?.Active = true;
    }

    public void Hide() => boosterButtonUI.Alive()?.Destroy();

    protected override void OnEnable() => FSMManager.onGamePhaseChanged += OnGamePhaseChanged;

    protected override void OnDisable() => FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase == GamePhase.BONUSEND)
        {
            Hide();
        }
    }
}
