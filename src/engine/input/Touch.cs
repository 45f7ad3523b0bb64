namespace Kelp.Engine;

/// <summary>What a touch did in this frame. A cancelled one was taken away by the system, and is no release.</summary>
public enum TouchStage { Began, Moved, Still, Ended, Cancelled }

/// <summary>A finger on the screen, or the mouse with its left button down. The position is in logical pixels.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchStage Stage)
{
    public const long MouseId = -1;

    public bool IsDown => Stage is not (TouchStage.Ended or TouchStage.Cancelled);
}
