using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Kelp.Harness;

/// <summary>
/// Notices every exception at the moment it is thrown, on the test's thread and while a store's file is written, since
/// the state bus swallows those of its handlers, and every error in the log. Disposing it throws if they are not the
/// ones that were expected.
/// </summary>
public sealed class FaultWatch : IDisposable
{
    private const int MostReported = 5;

    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly List<Exception> _exceptions = [];
    private readonly List<string> _errors = [];
    private readonly List<Type> _expectedExceptions = [];
    private readonly List<string> _expectedErrors = [];
    private readonly List<string> _toleratedErrors = [];

    public FaultWatch() => AppDomain.CurrentDomain.FirstChanceException += NoteException;

    public void ExpectException(Type type) => _expectedExceptions.Add(type);

    public void ExpectError(string fragment) => _expectedErrors.Add(fragment);

    public void TolerateError(string fragment) => _toleratedErrors.Add(fragment);

    public void NoteError(string message) => _errors.Add(message);

    public void Dispose()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteException;

        string[] faults =
        [
            .. _exceptions.Where(thrown => !IsExpected(thrown)).Select(thrown => $"Thrown: {thrown}"),
            .. _errors.Where(error => !IsExpected(error)).Select(error => $"Logged: {error}"),
            .. _expectedExceptions.Where(type => !_exceptions.Exists(type.IsInstanceOfType))
                .Select(type => $"Never thrown: {type.Name}"),
            .. _expectedErrors.Where(fragment => !_errors.Exists(error => error.Contains(fragment)))
                .Select(fragment => $"Never logged: {fragment}"),
        ];
        if (faults.Length > 0)
            throw new InvalidOperationException(string.Join("\n\n", faults.Distinct().Take(MostReported)));
    }

    private bool IsExpected(Exception thrown) => _expectedExceptions.Exists(type => type.IsInstanceOfType(thrown));

    private bool IsExpected(string error) => _expectedErrors.Concat(_toleratedErrors).Any(error.Contains)
        || _exceptions.Exists(thrown => IsExpected(thrown) && error.StartsWith($"{thrown.GetType()}:", StringComparison.Ordinal));

    private void NoteException(object? sender, FirstChanceExceptionEventArgs raised)
    {
        // Reflection only wraps an exception that has been noted already.
        bool isOurs = Environment.CurrentManagedThreadId == _thread || StoreWriter.IsWriting;
        if (!isOurs || raised.Exception is TargetInvocationException)
            return;

        lock (_exceptions)
            _exceptions.Add(raised.Exception);
    }
}
