namespace Kelp.UI;

/// <summary>How many real seconds pass between the end of a run and the window that tells of it.</summary>
public sealed class UISettings : SingletonData<UISettings>
{
    public float winWindowOpenDelay = 1;
    public float loseWindowOpenDelay = 1;
}
