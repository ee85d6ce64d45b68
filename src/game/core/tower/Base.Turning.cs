namespace Spirel;

// How the tower follows the finger.
public sealed partial class Base
{
    private const int FlingFrames = 4;
    private const float FlingGain = 6;

    /// <summary>The share of its speed that a coasting tower loses each second.</summary>
    private const float Friction = 5;

    private readonly Queue<float> speedHistory = new(FlingFrames + 1);
    private Vector2 startPos;
    private int lastDragFrame;
    private bool startedByMovement;

    /// <summary>The least drag in a frame that counts towards a fling: a share of the screen's width.</summary>
    public float minSwipeDistX { get; init; } = 0.002f;

    /// <summary>The degrees of turn for a drag across the whole screen.</summary>
    public float rotateSpeed { get; set; } = 280;

    /// <summary>The most units of drag that count in one frame.</summary>
    public float maxRotSpeed { get; init; } = 300;

    /// <summary>The degrees, either way, by which turning the tower starts the run.</summary>
    public float gameStartOnMovementMargin { get; init; } = 25;

    public float currentAngle { get; set; }

    /// <summary>Degrees a second, while coasting.</summary>
    public float currentAngleSpeed { get; set; }

    public void CheckForGameStartByMovement()
    {
        if (!startedByMovement && MathF.Abs(Maths.DeltaAngle(0, currentAngle)) > gameStartOnMovementMargin)
        {
            startedByMovement = true;
            GameManager.Current.OnPlayClicked();
        }
    }

    protected override void OnUpdate()
    {
        mc ball = mc.Current;
        if (ball.isActive)
        {
            if (ball.isGameStarted && (Pointer.IsDown || Pointer.WasReleased))
            {
                ReadDrag(ball.direction);
            }

            currentAngleSpeed = Maths.Lerp(currentAngleSpeed, 0, Friction * Time.Delta);
            currentAngle += currentAngleSpeed * Time.Delta;
            ShowAngle();
            CheckForGameStartByMovement();
        }

        ReadDevelopmentKeys(ball);
    }

    private static void ReadDevelopmentKeys(mc ball)
    {
        if (Keyboard.WasPressed('D'))
        {
            ball.Win(_Skipped: true, forceFromBonus: false);
            Pemmick.HideCrossPromo();
        }

        if (Keyboard.WasPressed('A'))
        {
            ball.Fever();
        }

        if (Keyboard.WasPressed('H'))
        {
            ball.Shield();
        }
    }

    private void ShowAngle() => Object.LocalAngles = new Vector3(0, currentAngle, 0);

    private void ReadDrag(int direction)
    {
        bool isHolding = !Pointer.WasPressed && lastDragFrame == Time.Frame - 1;
        float moved = Math.Clamp(Pointer.Position.X - startPos.X, -maxRotSpeed, maxRotSpeed);
        if (!isHolding)
        {
            // A finger on a button or a popup is not on the tower.
            if (Pointer.WasReleased || Pointer.IsOverInterface)
            {
                return;
            }

            speedHistory.Clear();
            currentAngleSpeed = 0;
        }
        else if (Pointer.IsDown)
        {
            Follow(moved / Screen.Width, direction);
        }
        else if (MathF.Abs(moved) > minSwipeDistX)
        {
            currentAngleSpeed = speedHistory.Sum() * FlingGain * direction;
        }

        (startPos, lastDragFrame) = (Pointer.Position, Time.Frame);
    }

    private void Follow(float shareOfScreen, int direction)
    {
        float turn = -rotateSpeed * shareOfScreen;
        speedHistory.Enqueue(MathF.Abs(shareOfScreen) > minSwipeDistX ? turn : 0);
        if (speedHistory.Count > FlingFrames)
        {
            speedHistory.Dequeue();
        }

        currentAngle += turn * direction;
    }
}
