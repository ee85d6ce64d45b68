/*
 * Starts switched on, with an angle of 13 and offset of 10.
 */
namespace Spirel;

public sealed class QZRHighAngleCameraConfig
{
    public bool HighAngleCamera = true;
    public int Angle = 13;
    public int VerticalOffset = 10;
}
