namespace AI;

/// <summary>What all agents share.</summary>
public sealed class GeneralAISettings : SingletonData<GeneralAISettings>
{
    public bool isAIEnabled = true;

    /// <summary>Gives each agent a label that names its state.</summary>
    public bool fsmDebugEnabled;

    /// <summary>Holds a <see cref="TextLabel"/>.</summary>
    public Template? debugCanvasTemplate;

    public float stuckSpeed = 0.5f;
    public float farAwayCheckDelay = 2;
}
