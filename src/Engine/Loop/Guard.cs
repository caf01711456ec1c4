namespace DuskQuirion.Engine;

/// <summary>Calls into the game so that an exception ends that one call and nothing else.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static run => run());
    }

    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
