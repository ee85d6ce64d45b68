namespace Spirel;

/// <summary>Follows the finger on the map, and tells a drag from a tap.</summary>
public sealed class SagaMapTouchManager : SingletonMB<SagaMapTouchManager>
{
    private const float MovedMinDistance = 30;

    /// <summary>Where the pointer was at the previous step of the input.</summary>
    private Vector2 _lastPositionScreen;

    private Vector2 _screenSize;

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
        lockCursor && Runtime.Options.Dev ? Vector2.Clamp(Pointer.Position, Vector2.Zero, _screenSize) : Pointer.Position;

    public Vector2 ScreenScale(float x, float y) => new Vector2(x, y) / _screenSize;

    public void SetDeltaPositionScreen(float x, float y) => touchDeltaPositionScreen = new Vector2(x, y);

    protected override void OnStart() => _screenSize = Screen.Size;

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
        touchPositionScreen = _lastPositionScreen = ClampedPointer;
        (touchDown, touchMoved) = (true, false);
        onTouchBegan?.Invoke();
    }

    private void InputMoved()
    {
        touchPositionScreen = ClampedPointer;
        touchDeltaPositionScreen = touchPositionScreen - _lastPositionScreen;
        _lastPositionScreen = touchPositionScreen;
        touchMoved |= Vector2.Distance(touchInitialPositionScreen, touchPositionScreen) > MovedMinDistance;
    }

    private void InputEnded()
    {
        touchDown = false;
        _lastPositionScreen = touchInitialPositionScreen = touchPositionScreen = touchDeltaPositionScreen = Vector2.Zero;
        onTouchEnded?.Invoke();
    }
}
