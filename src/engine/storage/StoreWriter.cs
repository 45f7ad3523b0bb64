namespace Kelp.Engine;

/// <summary>
/// Writes a store's file off the frame's thread, so that no frame waits for the disk. Contents land in the order in
/// which they were handed over, and one that has not started yet gives way to a newer one, which holds it all.
/// </summary>
internal sealed class StoreWriter(StoreFile file)
{
    [ThreadStatic]
    private static bool t_isWriting;

    private readonly object _gate = new();
    private byte[]? _waiting;
    private double _waitingSince;
    private bool _isBusy;

    // What has come of the writes since the frame last asked.
    private bool _hasNews;
    private Exception? _firstFailure;
    private double? _latestFailedFrom;

    /// <summary>Whether this thread is writing a store's file now.</summary>
    internal static bool IsWriting => t_isWriting;

    /// <param name="since">When the content was taken, in real time: a failed write is tried again from then on.</param>
    public void HandOver(byte[] content, double since)
    {
        lock (_gate)
        {
            (_waiting, _waitingSince) = (content, since);
            if (_isBusy)
                return;
            _isBusy = true;
        }

        ThreadPool.QueueUserWorkItem(_ => WriteWhatWaits());
    }

    /// <summary>The first failure and the hand-over time of the latest write, if it failed, since the last call.</summary>
    public bool TryTakeNews(out Exception? firstFailure, out double? latestFailedFrom)
    {
        lock (_gate)
        {
            (firstFailure, latestFailedFrom) = (_firstFailure, _latestFailedFrom);
            bool hadNews = _hasNews;
            (_hasNews, _firstFailure) = (false, null);
            return hadNews;
        }
    }

    /// <summary>Returns once everything handed over has landed on the disk or failed.</summary>
    public void AwaitAll()
    {
        lock (_gate)
        {
            while (_isBusy)
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Drops what has not started, and returns once the write under way, if any, has finished.</summary>
    public void Abandon()
    {
        lock (_gate)
            _waiting = null;
        AwaitAll();
    }

    private void WriteWhatWaits()
    {
        t_isWriting = true;
        try
        {
            while (TakeWaiting() is { } next)
            {
                Exception? failure = null;
                try
                {
                    file.Write(next.Content);
                }
                catch (Exception thrown)
                {
                    failure = thrown;
                }

                lock (_gate)
                {
                    _hasNews = true;
                    _firstFailure ??= failure;
                    _latestFailedFrom = failure is null ? null : next.Since;
                }
            }
        }
        finally
        {
            t_isWriting = false;
        }
    }

    private (byte[] Content, double Since)? TakeWaiting()
    {
        lock (_gate)
        {
            if (_waiting is not { } content)
            {
                _isBusy = false;
                Monitor.PulseAll(_gate);
                return null;
            }

            _waiting = null;
            return (content, _waitingSince);
        }
    }
}
