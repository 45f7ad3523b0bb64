namespace Kelp;

/// <summary>Marks the camera that goes with the player.</summary>
public sealed class PlayerCameraMark : Component;
