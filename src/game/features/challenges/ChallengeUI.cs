/*
 * While pressed, the finger's vertical movement sets a speed; each update moves the list by it,
 * keeps the list between minScroll and maxScroll, and brakes. After release the last speed carries
 * on until braking or a bound ends it.
 */
namespace Spirel;

/// <summary>Scrolls a list at a third of the finger's movement, and lets it glide on.</summary>
public sealed class ChallengeUI : BaseSceneManager<ChallengeUI>, IPressHandler
{
    private const float Gearing = 3;

    /// <summary>Units a second squared.</summary>
    private const float Deceleration = 1000;

    private bool isPointerDown;
    private Vector2 previousPointerPosition;
    private float currentSkinsSpeed;
    private Vector2 currentSkinsPosition;

    public required Element skinHolder { get; init; }

    public float minScroll { get; init; }

    public float maxScroll { get; init; }

    public void OnPointerDown(PointerEvent pointer) => (isPointerDown, previousPointerPosition) = (true, Pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => isPointerDown = false;

    protected override void OnEnable() => (currentSkinsPosition, currentSkinsSpeed, isPointerDown) = (Vector2.Zero, 0, false);

    protected override void OnUpdate()
    {
        if (isPointerDown)
        {
            // A finger that moves 30 units in 0.02 seconds gives 30 / 3 / 0.02 = 500 units a
            // second.
            currentSkinsSpeed = (Pointer.Position.Y - previousPointerPosition.Y) / Gearing / Time.RealDelta;
            previousPointerPosition = Pointer.Position;
        }

        float wanted = currentSkinsPosition.Y + currentSkinsSpeed * Time.RealDelta;
        currentSkinsPosition.Y = Math.Clamp(wanted, minScroll, maxScroll);
        // A difference means the clamp stepped in, so a bound stops the glide. Otherwise 500 drops
        // to 480 in 0.02 seconds, and never below 0.
        float left = wanted == currentSkinsPosition.Y ? Math.Max(0, MathF.Abs(currentSkinsSpeed) - Deceleration * Time.RealDelta) : 0;
        currentSkinsSpeed = MathF.CopySign(left, currentSkinsSpeed);
        skinHolder.AnchoredPosition = currentSkinsPosition;
    }
}
