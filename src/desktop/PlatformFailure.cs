namespace Kelp.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is for the player.</summary>
internal sealed class PlatformFailure(string message) : Exception(message)
{
    public static PlatformFailure WithReason(string what) => new($"{what} ({SDL_GetError()}).");
}
