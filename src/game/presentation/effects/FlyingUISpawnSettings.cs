namespace Kelp.Gameplay;

/// <summary>Where flying coins begin, and what they are worth. Distances are in logical pixels.</summary>
public sealed class FlyingUISpawnSettings : Asset
{
    /// <summary>The range of a coin's random offset on x and on y, to either side.</summary>
    public Vector2 amplitude;

    /// <summary>The offset that all coins share.</summary>
    public Vector3 swift;

    public int moneyAddPerEach = 1;
    public bool needMoneyChange;

    /// <summary>The coins rise where they are, and do not fly to the icon.</summary>
    public bool isRainAnimation;
}
