/*
 * Starts switched off, with its appear level at 0.
 */
namespace Spirel;

public sealed class QZRSagaMapZoningConfig
{
    public bool SagaMapZoning;
    public int AppearLevel;
}
