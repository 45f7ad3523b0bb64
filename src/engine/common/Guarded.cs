namespace Kelp.Engine;

/// <summary>Calls into the game's code. A failure there is logged with its stack, and the frame goes on.</summary>
internal static class Guarded
{
    public static void Run(Action action) => Run(action, static action => action());

    /// <summary>Takes its state apart from the action, so that a static lambda serves and nothing is allocated.</summary>
    public static void Run<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
