/*
 * Plays a preset sound when a game event arrives. On creation the base class loads the subclass's
 * Preset into the player, and the subclass later calls Play from the event handler it overrides.
 */
namespace Kelp;

/// <summary>One of the game's sounds: a preset from the settings, for the <see cref="SoundPresetPlayer"/> beside it.</summary>
public abstract class JellySound : GameStateMachineUser
{
    private SoundPresetPlayer _soundPlayer = null!;

    /// <summary>
    /// Read once, in OnCreated, so the settings must be reachable by then and a preset swapped
    /// later is not picked up.
    /// </summary>
    protected abstract SoundPreset Preset { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        _soundPlayer = Get<SoundPresetPlayer>()!;
        // Replaces the player's whole list, leaving this preset as the only one.
        _soundPlayer.soundPresets = [Preset];
    }

    protected void Play() => _soundPlayer.Play();
}

public sealed class BallOnSpawnFromInputSound : JellySound
{
    protected override SoundPreset Preset => SettingsFacade._gameData.ballSpawnFromInputSound;

    protected override void OnBallSpawnFromInput() => Play();
}

public sealed class BallsMergeSound : JellySound
{
    protected override SoundPreset Preset => SettingsFacade._gameData.ballsMergeSound;

    protected override void OnBallMerge() => Play();
}

public sealed class WinSound : JellySound
{
    protected override SoundPreset Preset => SettingsFacade._gameData.winSound;

    protected override void OnWinStage() => Play();
}
