using System.Runtime.CompilerServices;

namespace Kelp.Engine;

/// <summary>
/// A pause in a sequence: a routine yields it, a <see cref="Job"/> awaits it. Apart from <see cref="EndOfFrame"/>, it
/// never ends in the frame in which it began.
/// </summary>
public readonly record struct Wait : INotifyCompletion
{
    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    public static Wait NextFrame => Seconds(0);

    /// <summary>Until the after-frame hooks have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    public bool IsCompleted => false;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) =>
        Runtime.Current.Scheduler.Add(new TimedCall(owner: null, continuation, this));
}

internal enum WaitKind { GameTime, RealTime, EndOfFrame }
