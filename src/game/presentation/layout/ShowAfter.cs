namespace Kelp;

/// <summary>Reveals its first child after a while.</summary>
public sealed class ShowAfter : SmartScript
{
    private const float Seconds = 3;

    protected override void OnStarted() => After(Seconds, ShowFirstChild);

    private void ShowFirstChild() => Transform.Children[0].On();
}
