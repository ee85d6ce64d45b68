namespace Spirel;

/// <summary>Follows the finger on the map, and tells a drag from a tap.</summary>
public sealed class SagaMapTouchManager : SingletonMB<SagaMapTouchManager>
{
    private const float MovedMinDistance = 30;

    public event Action? onTouchBegan;

    public event Action? onTouchEnded;

    /// <summary>Keeps a developer's pointer within the screen.</summary>
    public bool lockCursor { get; init; } = true;

    public bool touchDown { get; private set; }

    public Vector2 touchInitialPositionScreen { get; private set; }

    public Vector2 touchPositionScreen { get; private set; }

    public Vector2 touchDeltaPositionScreen { get; private set; }

    /// <summary>Whether the touch became a drag. It outlasts the release, up to the next touch.</summary>
    public bool touchMoved { get; private set; }

    private Vector2 ClampedPointer =>
        lockCursor && Runtime.Options.Dev ? Vector2.Clamp(Pointer.Position, Vector2.Zero, Screen.Size) : Pointer.Position;

    public static Vector2 ScreenScale(float x, float y) => new Vector2(x, y) / Screen.Size;

    public void SetDeltaPositionScreen(float x, float y) => touchDeltaPositionScreen = new Vector2(x, y);

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
        {
            InputBegan();
        }
        else if (touchDown && Pointer.IsDown)
        {
            InputMoved();
        }
        else if (touchDown)
        {
            InputEnded();
        }
    }

    private void InputBegan()
    {
        touchInitialPositionScreen = Pointer.Position;
        touchPositionScreen = ClampedPointer;
        (touchDown, touchMoved) = (true, false);
        onTouchBegan?.Invoke();
    }

    private void InputMoved()
    {
        touchDeltaPositionScreen = ClampedPointer - touchPositionScreen;
        touchPositionScreen = ClampedPointer;
        touchMoved |= Vector2.Distance(touchInitialPositionScreen, touchPositionScreen) > MovedMinDistance;
    }

    private void InputEnded()
    {
        touchDown = false;
        touchInitialPositionScreen = touchPositionScreen = touchDeltaPositionScreen = Vector2.Zero;
        onTouchEnded?.Invoke();
    }
}
