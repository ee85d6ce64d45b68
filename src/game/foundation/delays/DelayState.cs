/*
 * Names the stages of a delay; Undefined is the default value.
 */
namespace OrleskPackages.Tech;

public enum DelayState
{
    Undefined,
    WaitToStart,
    Running,
    Paused,
    End,
}
