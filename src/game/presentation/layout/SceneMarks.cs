namespace Kelp;

/// <summary>Marks the camera that shows the well.</summary>
public sealed class MainCameraMark : SmartScript;

// These only name objects for whoever reads the scene. Nothing looks for them, and they do nothing.
public sealed class MainCanvasMark : Component;

public sealed class MoneyBarMark : SmartScript;

public sealed class ReloadOnClick : SmartScript;
