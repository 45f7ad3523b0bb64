namespace Kelp.Content;

/// <summary>A keypad and, behind it, the recent log. Editor mode adds the scene's cheats.</summary>
internal sealed class LocalDebugConsole(string entryCode) : IDebugConsole
{
    public void OpenWithEntryCode() => Scenes.Add(ConsoleScreens.Keypad(entryCode, OpenPanel));

    private static void OpenPanel() => Scenes.Add(ConsoleScreens.Panel(Runtime.IsEditor ? Scenes.First<CheatConsole>() : null));
}
