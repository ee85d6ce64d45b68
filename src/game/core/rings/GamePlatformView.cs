namespace Calderwyn.Scripts;

/// <summary>What makes an object a ring. Its parts are its direct children; its items start hidden.</summary>
public class GamePlatformView : Component
{
    private readonly List<GamePlatformItemView> platformItemList = [];

    public delegate void OnItemHittedEventHandler(GamePlatformItemType type);

    public event OnItemHittedEventHandler? OnItemHitted;

    /// <summary>When false, passing the ring scores but does not break it, and fever only bounces on it.</summary>
    public bool IsDestructible { get; init; } = true;

    public IReadOnlyList<GamePlatformItemView> platformItems { get; init; } = [];

    public PlatformType platformType { get; set; }

    protected override void OnCreate()
    {
        foreach (GamePlatformItemView item in platformItems)
        {
            item.SetVersus(true);
            item.Object.Active = false;
            item.OnItemHitted += OnPlatformItemHitted;
            platformItemList.Add(item);
        }
    }

    protected override void OnDestroy() => platformItemList.ForEach(item => item.OnItemHitted -= OnPlatformItemHitted);

    private void OnPlatformItemHitted(GamePlatformItemView source)
    {
        source.OnItemHitted -= OnPlatformItemHitted;
        platformItemList.Remove(source);
        OnItemHitted?.Invoke(source.Type);
        if (source.Type == GamePlatformItemType.Breakable)
        {
            StartRoutine(mc.Current.destroyLayerCoroutine(source.Object));
        }
    }
}
