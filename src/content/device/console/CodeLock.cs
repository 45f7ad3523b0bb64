namespace Kelp.Content;

/// <summary>Takes digits until there are as many as the code has, and shows only how many.</summary>
internal sealed class CodeLock : Script
{
    [Authored] internal string _code = "";

    /// <summary>One for each digit of the code, shown once it is typed.</summary>
    [Authored] internal SceneObject[] _dots = [];

    [Authored] internal SceneObject _prompt = null!;
    [Authored] internal SceneObject _refusal = null!;
    [Authored] internal EventList _opened = [];

    private string _typed = "";

    public void Type(char digit)
    {
        // The right code stays standing while the keypad closes, and must not open a second panel.
        if (_typed == _code)
            return;

        _typed += digit;
        if (_typed == _code)
            _opened.Invoke();

        bool isRefused = _typed.Length == _code.Length && _typed != _code;
        Show(isRefused ? "" : _typed, isRefused);
    }

    public void Clear() => Show("", isRefused: false);

    private void Show(string typed, bool isRefused)
    {
        _typed = typed;
        (_prompt.IsOn, _refusal.IsOn) = (!isRefused, isRefused);
        for (int i = 0; i < _dots.Length; i++)
            _dots[i].IsOn = i < typed.Length;
    }
}
