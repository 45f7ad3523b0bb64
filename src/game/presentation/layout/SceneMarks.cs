namespace Kelp;

/// <summary>Marks the camera that shows the well.</summary>
public sealed class MainCameraMark : SmartScript;

public sealed class MainCanvasMark : Component;

public sealed class MoneyBarMark : SmartScript;

public sealed class ReloadOnClick : SmartScript;
