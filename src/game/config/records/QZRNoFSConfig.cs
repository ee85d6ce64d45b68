/*
 * Starts switched off, with the ending level already at 10.
 */
namespace Spirel;

public sealed class QZRNoFSConfig
{
    public bool NoFS;
    public int EndingLevel = 10;
}
