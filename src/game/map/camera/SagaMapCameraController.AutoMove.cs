/*
 * Drives the camera to a level without a finger. AutoMoveToLevel works out the direction from the
 * level now in the sweet spot, and ActivateAutoMove stores it and sets autoMove. While that is
 * set, OnUpdate calls MoveByItself in place of Pan, until a lock or the target's sweet spot leads
 * to StopAutoMove.
 */
namespace Spirel;

// The moves that the camera makes by itself.
public sealed partial class SagaMapCameraController
{
    private int autoMoveDirection;

    /// <summary>The distances from its target between which an automatic move stops.</summary>
    public Vector2 sweetSpotRange { get; init; } = new(1.2f, 1.8f);

    /// <summary>The distance below which an automatic move slows down.</summary>
    public float autoMoveSmooth { get; init; } = 4;

    public float autoMoveSpeed { get; init; } = 0.2f;

    public bool autoMove { get; private set; }

    /// <summary>Whether a tap asked for the move.</summary>
    public bool autoMoveIsManual { get; private set; }

    public SagaMapLevelObject? targetLevelObject { get; set; }

    public void AutoMoveToLevel(int targetLevelID, SagaMapLevelObject? newTargetLevelObject, bool manual)
    {
        if (sagaMapView.currentLevelObjectInSweetSpot is not { } nearest)
        {
            return;
        }

        // Only the sign of the gap counts: from level 9 to 12 gives 1 times LevelStep, from 12 to
        // 9 gives -1 times it, and the same level gives 0.
        int direction = Math.Sign(targetLevelID - nearest.levelObjectNumber) * sagaMapView.LevelStep;
        if (direction == 0)
        {
            StopAutoMove();
        }
        else
        {
            ActivateAutoMove(newTargetLevelObject, direction, manual);
        }
    }

    public void ActivateAutoMove(SagaMapLevelObject? newTargetLevelObject, int direction, bool manual)
    {
        // Null keeps the target already set.
        targetLevelObject = newTargetLevelObject ?? targetLevelObject;
        // A custom target moves the map under a still camera, so it has to go the opposite way.
        autoMoveDirection = useCustomTarget ? -direction : direction;
        autoMoveIsManual = manual;
        autoMove = true;
    }

    public void StopAutoMove()
    {
        // Called before the fields are cleared, so the view can still read the target and whether
        // the move was manual.
        sagaMapView.OnAutoMoveOver();
        targetLevelObject = null;
        lockDown = lockUp = autoMove = autoMoveIsManual = false;
        autoMoveDirection = 0;
    }

    private void MoveByItself()
    {
        // Drops what is left of a drag, which would otherwise glide on after the move.
        _velocity = 0;
        // Without a target the distance equals autoMoveSmooth, so the move keeps its full speed
        // until something stops it.
        float distance = targetLevelObject is null ? autoMoveSmooth : Vector3.Distance(targetLevelObject.Object.Position, Object.Position);
        if (IsBeyondLock)
        {
            Z = _currentZLock;
            StopAutoMove();
        }
        else if (targetLevelObject is not null && distance >= sweetSpotRange.X && distance <= sweetSpotRange.Y)
        {
            StopAutoMove();
        }
        else
        {
            // At a distance of 2 the speed is 0.2 * 2 / 4 = 0.1 for a direction of 1. A step must
            // stay smaller than the 0.6 width of the sweet spot, or the move could jump over it.
            Z += autoMoveDirection * autoMoveSpeed * Maths.Clamp01(distance / autoMoveSmooth);
        }
    }
}
