namespace Spirel.Engine;

/// <summary>Calls game code so that its failure is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback, Entity? source = null)
    {
        if (callback is not null)
        {
            Run(callback, static action => action(), source);
        }
    }

    public static bool Run<T>(T state, Action<T> callback, Entity? source)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, source);
            return false;
        }
    }
}
