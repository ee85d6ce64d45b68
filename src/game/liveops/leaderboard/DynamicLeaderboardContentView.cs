namespace Orlesk.Optimisation.DynamicLeaderboard;

/// <summary>
/// A list of any length drawn with a few rows: as the list moves by one row, the row that leaves at one end is moved to
/// the other and shows the next model. Positions count the models from the top; the rows show those after
/// <see cref="TopItemPosition"/> up to <see cref="BottomItemPosition"/>.
/// </summary>
public sealed class DynamicLeaderboardContentView(Func<LeaderboardListItemView> template, DynamicLeaderboardSettingsModel settings)
    : Component
{
    /// <summary>Where the first row stands, in row heights above the list's origin.</summary>
    private const float FirstRowHeights = 1.5f;

    private readonly List<LeaderboardListItemView> items = [];
    private Element? rectTransform;
    private float lastFrameY;
    private float deltaY;
    private float listItemHeight;
    private int position;
    private bool initialized;
    private Vector2 startAnchoredPos;

    /// <summary>The model that a position shows.</summary>
    public Func<int, LeaderboardListItemModel>? ListItemModelCallback { get; set; }

    public int itemCount { private get; init; } = 7;

    /// <summary>The gap between two rows.</summary>
    public float spacing { private get; init; }

    public int ItemCount => itemCount;

    public int TopItemPosition => position - itemCount;

    public int BottomItemPosition => position;

    /// <summary>The rows, from the top.</summary>
    public IReadOnlyList<LeaderboardListItemView> Items => items;

    private float Step => listItemHeight + spacing;

    private Element List => rectTransform!;

    /// <summary>Scrolls the list down through so many rows, along the scroll curve, counting each row as it passes.</summary>
    public Promise MoveUpPlaces(int moveUpPlaces, float duration, Action<int>? onRankMoved)
    {
        Initialize();
        var moved = new Promise();
        StartRoutine(Scroll(moveUpPlaces, duration, onRankMoved, moved));
        return moved;
    }

    /// <summary>Opens a gap for the player's row at the row nearest to it, by moving that row and those below it down.</summary>
    public Promise MakeRoomForPlayerPosition(Vector2 playerPosition)
    {
        Initialize();
        var made = new Promise();
        int nearest = items.Index().MinBy(row => Vector2.Distance(row.Item.RectTransform.AnchoredPosition, playerPosition)).Index;
        for (int index = nearest; index < items.Count; index++)
        {
            Element row = items[index].RectTransform;
            row.SlideYTo(row.AnchoredPosition.Y - listItemHeight - 2 * spacing, settings.PlacePlayerDuration).Eased(Easing.OutQuad);
            Show(items[index], index + position - itemCount + 1);
        }

        After(Wait.Seconds(settings.PlacePlayerDuration), made.Resolve);
        return made;
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (!initialized)
        {
            return;
        }

        deltaY += List.AnchoredPosition.Y - lastFrameY;
        lastFrameY = List.AnchoredPosition.Y;
        while (Step > 0 && Math.Abs(deltaY) >= Step)
        {
            if (deltaY > 0)
            {
                LeaderboardListItemView top = items[0];
                items.RemoveAt(0);
                Place(top, items[^1].RectTransform.AnchoredPosition.Y - Step);
                items.Add(top);
                Show(top, ++position);
                deltaY -= Step;
            }
            else
            {
                LeaderboardListItemView bottom = items[^1];
                items.RemoveAt(items.Count - 1);
                Place(bottom, items[0].RectTransform.AnchoredPosition.Y + Step);
                items.Insert(0, bottom);
                Show(bottom, --position - itemCount + 1);
                deltaY += Step;
            }
        }
    }

    private void Initialize()
    {
        if (initialized)
        {
            return;
        }

        rectTransform = Element;
        startAnchoredPos = List.AnchoredPosition;
        initialized = true;
        ResetList();
    }

    private void ResetList()
    {
        List.AnchoredPosition = startAnchoredPos;
        (position, lastFrameY, deltaY) = (0, startAnchoredPos.Y, 0);
        items.ForEach(row => row.Object.Destroy());
        items.Clear();
        for (int k = 0; k < itemCount; k++)
        {
            LeaderboardListItemView row = template();
            row.Object.SetParent(Object);
            listItemHeight = row.RectTransform.Size.Y;
            Place(row, FirstRowHeights * listItemHeight - k * Step);
            items.Add(row);
            Show(row, ++position);
        }
    }

    private IEnumerator<Wait> Scroll(int places, float duration, Action<int>? onRankMoved, Promise moved)
    {
        float startY = List.AnchoredPosition.Y;
        (float t, int counted) = (0, 0);
        while (t < duration)
        {
            yield return Wait.Frame;
            t += Time.Delta;
            float offset = settings.ScrollCurve.Evaluate(Math.Min(1, t / duration)) * places * Step;
            List.AnchoredPosition = List.AnchoredPosition with { Y = startY - offset };
            int steps = (int)(Math.Abs(offset) / Step);
            if (steps > counted)
            {
                onRankMoved?.Invoke(steps - counted);
                counted = steps;
            }
        }

        List.AnchoredPosition = List.AnchoredPosition with { Y = startY - places * Step };
        moved.Resolve();
    }

    private static void Place(LeaderboardListItemView row, float y) =>
        row.RectTransform.AnchoredPosition = row.RectTransform.AnchoredPosition with { Y = y };

    private void Show(LeaderboardListItemView row, int at)
    {
        if (ListItemModelCallback is { } model)
        {
            row.UpdateView(model(at), isPlayer: false);
        }
    }
}
