using System.Runtime.CompilerServices;

namespace Kelp.Engine;

/// <summary>
/// What an async method of the game returns. Unlike a task it never leaves the main loop, and nobody has to observe
/// it: a failure is logged and ends the job. A job outlives its component, so after each wait it asks whether that is
/// still alive.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public sealed class Job : INotifyCompletion
{
    private Action? _waiting;

    internal Job() { }

    public static Job Done { get; } = new() { IsCompleted = true };

    public bool IsCompleted { get; private set; }

    public Job GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => _waiting += continuation;

    /// <summary>Lets those who await this job go on in the next frame.</summary>
    internal void Complete()
    {
        IsCompleted = true;
        if (_waiting is not null)
            Wait.NextFrame.OnCompleted(_waiting);
        _waiting = null;
    }
}

/// <summary>The compiler's side of <see cref="Job"/>.</summary>
public sealed class JobBuilder
{
    private Action? _resume;

    public Job Task { get; } = new();

    public static JobBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => Task.Complete();

    public void SetException(Exception failure)
    {
        Log.Error(failure);
        Task.Complete();
    }

    // Making the delegate boxes the machine, once; from then on it is the boxed one that runs.
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(_resume ??= ((IAsyncStateMachine)machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A job awaits waits and other jobs. A task would resume it on another thread.");
}
