/*
 * Keeps the number of each booster, in memory and in the settings, and runs the popup in which the
 * player picks one. A change to the play phase, or the first touch on the tower that brings it
 * about, opens the popup once no other covers the screen. A tap goes through SelectBooster, which
 * spends an owned booster, offers a video or reports a refusal. Spending takes one from the stock
 * before the effect starts. The popup closes on a choice, a button, a turn of the tower, the
 * ball's fall past the start ring or a change of phase.
 */
namespace Spirel;

/// <summary>The stock of boosters, and the popup that offers them when a run starts.</summary>
public sealed class BoostersManager : Component
{
    /// <summary>
    /// These texts are keys in the saved settings. Changing one would leave the player's saved
    /// number behind under the old key.
    /// </summary>
    public const string BOOSTER_SHIELD_LAST_QUANTITY_KEY = "BOOSTER_SHIELD_LAST_QUANTITY";
    public const string BOOSTER_FEVER_LAST_QUANTITY_KEY = "BOOSTER_FEVER_LAST_QUANTITY";
    public const string BOOSTER_MIDASHAND_LAST_QUANTITY_KEY = "BOOSTER_MIDASHAND_LAST_QUANTITY";
    public const string BOOSTER_LAST_SELECTED_TYPE_KEY = "BOOSTER_LAST_SELECTED_TYPE";
    public const string BOOSTER_REWARDED_TYPE = "RVBooster";
    public const string BOOSTER_RV_COUNT = "RVCount";

    private static BoostersManager? _instance;

    /// <summary>The stock, read from the store once a launch and written through on every change.</summary>
    private static Dictionary<BoosterType, int>? _boosterQuantityByBoosterType;

    private BoosterType _lastSelectedBooster;
    private BoosterType _lastUsedBoosterType;
    /// <summary>
    /// The limit for additions. It is read in OnStart, so stock must not be added before that.
    /// </summary>
    private int _boosterMaxQuantity;
    /// <summary>
    /// Holds one name: a second booster spent replaces the first.
    /// </summary>
    private string _powerUpUsed = "";
    private bool closedByMovement;
    private SpirelAnalyticsManager? spirelAnalyticsManager;
    private SceneObject? baseTransform;
    private Routine? waitingTurn;

    public event Action? BoostersQuantityChanged;

    /// <summary>A booster was tapped that is neither owned nor to be had for a video.</summary>
    public event Action<BoosterType>? BoosterButtonClicked;

    /// <summary>The names are sent with analytics.</summary>
    public enum BoosterType
    {
        None,
        Shield,
        Fever,
        MidasHand,
    }

    /// <summary>
    /// Uses the remembered manager while it is alive and otherwise searches the scene, so a
    /// reference to a destroyed one is not handed out.
    /// </summary>
    public static BoostersManager? Instance => _instance = _instance.Alive() ?? Scenes.Find<BoostersManager>();

    public static BoostersManager Current => Instance ?? throw new MissingInstanceException(typeof(BoostersManager));

    /// <summary>The popup.</summary>
    public required SceneObject _boostersMobView { get; init; }

    public required SceneObject _noThanksButton { get; init; }

    /// <summary>The degrees, either way, by which turning the tower closes the popup.</summary>
    public float closeBoosterPopupOnMovementMargin { get; init; } = 50;

    public bool boosterPopupOpen { get; private set; }

    private static QZRMissionConfig Config => RemoteConfigsLoader.QZRMissionConfig;

    /// <summary>
    /// The start ring stands at height 15 and the ball falls, so at or below 15 it has passed the
    /// ring.
    /// </summary>
    private static bool HasBallLeftStart => mc.Current.Object.Position.Y <= TowerLayout.StartHeight;

    /// <summary>
    /// A negative saved number counts as 0. None has no entry, so asking for its quantity throws.
    /// </summary>
    private static Dictionary<BoosterType, int> Stock => _boosterQuantityByBoosterType ??= new()
    {
        [BoosterType.Shield] = Math.Max(0, Settings.GetInt(BOOSTER_SHIELD_LAST_QUANTITY_KEY)),
        [BoosterType.Fever] = Math.Max(0, Settings.GetInt(BOOSTER_FEVER_LAST_QUANTITY_KEY)),
        [BoosterType.MidasHand] = Math.Max(0, Settings.GetInt(BOOSTER_MIDASHAND_LAST_QUANTITY_KEY)),
    };

    /// <summary>For a store that has been wiped: the stock is read from it again on demand.</summary>
    public static void ForgetStock() => _boosterQuantityByBoosterType = null;

    public bool HasBooster(BoosterType type) => GetBoosterQuantity(type) > 0;

    /// <summary>The booster last spent.</summary>
    public BoosterType LastUsedBoosterType => _lastUsedBoosterType;

    public int GetBoosterQuantity(BoosterType type) => Stock[type];

    /// <summary>
    /// The sum is made in long so that it cannot overflow before the limit is applied. With a limit
    /// of 5, owning 4 and adding 3 gives 5. The multiplying method works in the same way.
    /// </summary>
    public void AddBoosterQuantity(BoosterType type, int quantity) =>
        Store(type, Math.Min((long)GetBoosterQuantity(type) + quantity, _boosterMaxQuantity));

    public void MultiplyBoosterQuantity(BoosterType type, int multiplicator) =>
        Store(type, Math.Min((long)GetBoosterQuantity(type) * multiplicator, _boosterMaxQuantity));

    public void RemoveBoosterQuantity(BoosterType type, int quantity)
    {
        // Set before Store, which raises the change event, so that listeners already see the
        // booster being spent.
        _lastUsedBoosterType = type;
        Store(type, (long)GetBoosterQuantity(type) - quantity);
    }

    public void SelectBooster(int boosterType) => SelectBooster((BoosterType)boosterType);

    public void SelectBooster(BoosterType type)
    {
        // Remembered before a video can start, because OnVideoClosed reads this field to know
        // which booster to add.
        _lastSelectedBooster = type;
        Settings.SetInt(BOOSTER_LAST_SELECTED_TYPE_KEY, (int)type);
        // An owned booster is spent and the popup closes. Without one, the tap leads to a refusal
        // if videos are not allowed, to a video if one is ready, and otherwise to nothing. A
        // watched video only adds to the stock: the popup stays open, and another tap is needed to
        // use the booster.
        if (HasBooster(type))
        {
            DoBooster(type, CloseBoosterMobView);
        }
        else if (!Config.CanRVBuyBoosters)
        {
            BoosterButtonClicked?.Invoke(type);
        }
        else if (Pemmick.IsRewardedVideoAvailable())
        {
            Pemmick.ShowRewardedVideo(OnVideoClosed, BOOSTER_REWARDED_TYPE);
        }
    }

    public void DoBooster(BoosterType type, Action? onBoosterUsed)
    {
        // None has to be ruled out first, since HasBooster would throw for it. On this early
        // return the callback is not called, so a caller cannot take it for granted.
        if (type == BoosterType.None || !HasBooster(type))
        {
            return;
        }

        RemoveBoosterQuantity(type, 1);
        StartEffect(type);
        spirelAnalyticsManager?.Send("powerup_used", ("level", Base.LevelNumber), ("powerup_type", type.ToString()));
        _powerUpUsed = type.ToString();
        onBoosterUsed?.Invoke();
    }

    public void CloseBoosterMobView()
    {
        boosterPopupOpen = false;
        // Gives control back after a popup that blocked it; after one that did not, this changes
        // nothing.
        BlockInputs(false);
        _boostersMobView.Active = false;
    }

    /// <summary>The name of the booster spent in this attempt, or nothing.</summary>
    public string GetPowerUpUsed() => _powerUpUsed;

    /// <summary>
    /// The tower reads drags only while the ball is active, so this stops the turning as well as
    /// the ball.
    /// </summary>
    public void BlockInputs(bool state) => mc.Current.isActive = !state;

    protected override void OnCreate()
    {
        _instance = this;
        baseTransform = Base.Instance?.Object;
        _lastSelectedBooster = (BoosterType)Settings.GetInt(BOOSTER_LAST_SELECTED_TYPE_KEY);
    }

    protected override void OnStart()
    {
        _boostersMobView.Active = false;
        // With missions off, the manager does not listen for phases, so the popup stays closed.
        if (!Config.Mission)
        {
            return;
        }

        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
        _boosterMaxQuantity = Config.BoosterMaxQuantity;
        spirelAnalyticsManager = SpirelAnalyticsManager.Instance;
    }

    protected override void OnUpdate()
    {
        if (IsFirstTouchOnTower())
        {
            // The run begins as the finger goes down, so that the popup comes before the drag could turn the tower.
            GameManager.Current.OnPlayClicked();
        }

        if (_boostersMobView.IsActiveInScene)
        {
            CloseOnTurn();
        }

        // Asked again because CloseOnTurn may have closed the popup just above.
        if (_boostersMobView.IsActiveInScene && HasBallLeftStart)
        {
            CloseBoosterMobView();
        }
    }

    protected override void OnDestroy()
    {
        // The event is static and would go on calling a destroyed manager. Removing a handler that
        // was not added, as with missions off, does nothing.
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
    }

    private static string KeyOf(BoosterType type) => type switch
    {
        BoosterType.Shield => BOOSTER_SHIELD_LAST_QUANTITY_KEY,
        BoosterType.Fever => BOOSTER_FEVER_LAST_QUANTITY_KEY,
        BoosterType.MidasHand => BOOSTER_MIDASHAND_LAST_QUANTITY_KEY,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no stock of this."),
    };

    private static void StartEffect(BoosterType type)
    {
        switch (type)
        {
            case BoosterType.Shield:
                ShieldBoostManager.Current.UseBooster();
                break;
            case BoosterType.Fever:
                MegaFeverBoostManager.Current.UseBooster();
                break;
            case BoosterType.MidasHand:
                MidasHandBoostManager.Current.UseBooster();
                break;
        }
    }

    /// <summary>
    /// Closes the popup by turning at most once in the life of this manager, as the flag is not
    /// cleared.
    /// </summary>
    private void CloseOnTurn()
    {
        if (closedByMovement || baseTransform.Alive() is not { } tower)
        {
            return;
        }

        float angle = tower.LocalAngles.Y;
        // Takes the angle as running from 0 to 360, where a small turn backwards lies near 360.
        // With a margin of 50, angles between 50 and 310 close the popup: 60 and 300 do, while 30
        // and 330 do not.
        if (angle > closeBoosterPopupOnMovementMargin && angle < 360 - closeBoosterPopupOnMovementMargin)
        {
            closedByMovement = true;
            CloseBoosterMobView();
        }
    }

    private void Store(BoosterType type, long quantity)
    {
        // Found first, so that a type without a key throws before anything has changed.
        string key = KeyOf(type);
        // Taking 3 from a stock of 1 gives -2, which is stored as 0; a number too large for an int
        // becomes the largest int. Memory and settings are both written before the event, so
        // listeners read the new number.
        Stock[type] = int.CreateSaturating(Math.Max(0, quantity));
        Settings.SetInt(key, Stock[type]);
        BoostersQuantityChanged?.Invoke();
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        // Each change of phase drops a popup that is still waiting its turn and hides an open one,
        // so two routines do not compete to open it.
        waitingTurn?.Stop();
        (_boostersMobView.Active, boosterPopupOpen) = (false, false);
        if (IsDue(newPhase))
        {
            // Another popup may cover the screen, if play began under it: this one then waits until it has gone.
            waitingTurn = StartRoutine(OpenInTurn());
        }
    }

    /// <summary>A revive returns to play far down the tower, where the popup would only flash up and close again.</summary>
    private static bool IsDue(GamePhase phase) => phase == GamePhase.GAME && Settings.GetInt(MISSION) == 0 && !HasBallLeftStart;

    /// <summary>
    /// Asks IsDue about the play phase although play has not begun, to learn whether the popup
    /// would open if it did. Touches on the interface, or while another popup is up, do not start
    /// the run.
    /// </summary>
    private bool IsFirstTouchOnTower() => Config.Mission && Pointer.WasPressed && !Pointer.IsOverInterface
        && GameManager.Instance is { playClicked: false } && mc.Current.isGameStarted && IsDue(GamePhase.GAME)
        && Popups.IsScreenFree;

    /// <summary>Starts while the phase is still the old one: it goes on only in play.</summary>
    private IEnumerator<Wait> OpenInTurn()
    {
        if (!Popups.IsScreenFree)
        {
            yield return Wait.Until(() => Popups.IsScreenFree);
            // Play may have ended or the ball may have left the start during the wait, so the
            // conditions are checked afresh.
            if (!IsDue(FSMManager.Current.CurrentPhase))
            {
                yield break;
            }
        }

        (_boostersMobView.Active, boosterPopupOpen) = (true, true);
        if (!Config.SkippableBoosterPopup)
        {
            // Without the cross, the player must choose or decline. The ball and tower stay still
            // until CloseBoosterMobView releases them, and the decline button appears a frame
            // after the popup.
            BlockInputs(true);
            After(Wait.Frame, () => _noThanksButton.Active = true);
        }
    }

    private void OnVideoClosed(bool watched)
    {
        // A video that was not watched to the end adds nothing and sends nothing. The addition
        // goes through the usual limit, so a full stock stays as it is.
        if (watched)
        {
            AddBoosterQuantity(_lastSelectedBooster, Config.RVBuyBoosterQuantity);
            spirelAnalyticsManager?.Send(
                "powerup_collected",
                ("powerup_type", _lastSelectedBooster.ToString()),
                ("level", Base.LevelNumber),
                ("count", Settings.Increase(BOOSTER_RV_COUNT)),
                ("rv_type", BOOSTER_REWARDED_TYPE));
        }
    }
}
