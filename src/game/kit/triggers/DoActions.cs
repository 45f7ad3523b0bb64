namespace Kelp.Common;

/// <summary>Runs its actions at each press of a key.</summary>
public sealed class DoActionOnKeyDown : Script
{
    [Authored] public Key keyCode;
    [Authored] public EventList action = [];

    protected override void OnFrame()
    {
        if (Input.WentDown(keyCode))
            action.Invoke();
    }
}

/// <summary>Runs its actions once, a random while after it has started.</summary>
public sealed class DoActionOnStart : Script
{
    [Authored] public EventList action = [];
    [Authored] public Vector2 delay;

    protected override void OnStarted() => Begin(InvokeLater());

    private IEnumerable<Wait> InvokeLater()
    {
        yield return Wait.Seconds(KMath.RandomFloat(delay));
        action.Invoke();
    }
}

/// <summary>Runs its actions for each finger that lands on the screen.</summary>
public sealed class DoActionOnTap : Script
{
    [Authored] public EventList action = [];

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Stage == TouchStage.Began)
                action.Invoke();
        }
    }
}
