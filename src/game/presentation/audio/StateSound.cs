namespace Kelp;

/// <summary>Answers a game state with one of a few clips, through the source on its object.</summary>
public abstract class StateSound : GameStateMachineUser
{
    /// <summary>Without any, the source plays the clip that it has.</summary>
    [Authored] internal SoundClip[] _clips = [];

    protected SoundSource CueClip()
    {
        var source = Get<SoundSource>(canBeNull: false)!;
        if (!_clips.IsNullOrEmpty())
            source.Clip = _clips.GetRandomElement();
        return source;
    }
}

public sealed class PlaySoundOnLose : StateSound
{
    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 _delay;

    protected override void OnGameLose()
    {
        var source = CueClip();
        GameplaySugar.AfterCall(KMath.RandomFloat(_delay), source, source.Play);
    }
}

/// <summary>Sounds at every win stage.</summary>
public sealed class PlayWinAudioOnWin : StateSound
{
    public void Play() => CueClip().Play();

    protected override void OnEnabled() => On<WinStageState>(Play);
}
