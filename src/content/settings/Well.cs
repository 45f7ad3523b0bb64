namespace Kelp.Content;

/// <summary>The measures of the well, in world units about the origin of the level part in play.</summary>
internal static class Well
{
    public const float HalfWidth = 3.3f;
    public const float WallThickness = 2;
    public const float FloorTop = -5;
    public const float FloorThickness = 1;
    public const float FloorMiddle = FloorTop - FloorThickness / 2;
    public const float LoseLine = 3.8f;
    public const float SpawnHeight = 5.5f;
    public const float PartHeight = 13;

    /// <summary>Further up and down than any jelly gets, even in a stack that is mid-scroll.</summary>
    public const float Reach = 60;

    /// <summary>Gives 120 logical pixels to a unit.</summary>
    public const float ViewHeight = 16;

    /// <summary>Leaves room for the header above the held jelly and for the banner below the door.</summary>
    public const float ViewMiddle = 0.6f;
}
