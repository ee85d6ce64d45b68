namespace Spirel;

/// <summary>A place on the map that a tap selects and the ball hops to: a level's platform, or a side platform.</summary>
public abstract class MapStop : Component, IClickHandler
{
    /// <summary>Counted from 0. A side platform has the number of the level that it stands beside.</summary>
    public int levelObjectNumber { get; protected set; }

    public required SceneObject padLock { get; init; }

    public bool isUnlocked { get; protected set; }

    public bool isSelected { get; protected set; }

    protected static bool IsRaceOn => Settings.GetFlag(RACE_IN_PROGRESS) || Settings.GetFlag(RACE_JUST_FINISHED);

    private SagaMapView? owner;

    /// <summary>The view that owns the platform: the one it was handed, or else the one it stands in.</summary>
    protected SagaMapView _sagaMapView =>
        owner.Alive() ?? (owner = Object.GetInParents<SagaMapView>() ?? throw new MissingInstanceException(typeof(SagaMapView)));

    public void SetSagaMapView(SagaMapView view) => owner = view;

    public void OnClick(PointerEvent pointer) => OnMouseUp();

    public void OnMouseUp()
    {
        if (!isUnlocked || SagaMapTouchManager.Current.touchMoved)
        {
            return;
        }

        Choose(SceneLoader.Current);
        _sagaMapView.RefreshLevelObjects(fromGameplay: false);
        HapticController.Instance?.DoHapticMedium();
        SagaMapSoundManager.Current.PlaySoundEffect(SagaMapSoundManager.SagaMapSoundEffectType.Select);
        SetSelected(moveCamera: this is SagaMapLevelObject);
    }

    public virtual void SetSelected(bool moveCamera)
    {
        isSelected = true;
        _sagaMapView.LevelObjectSelected(this);
    }

    /// <summary>Tells the loader what the play button is to start.</summary>
    protected abstract void Choose(SceneLoader loader);
}
