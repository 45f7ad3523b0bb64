namespace Kelp.Engine;

/// <summary>The player's ears. While none is running the speakers are silent, and sources play on unheard.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Runtime.Current.Mixer.Listeners++;

    protected override void OnDisabled() => Runtime.Current.Mixer.Listeners--;
}
