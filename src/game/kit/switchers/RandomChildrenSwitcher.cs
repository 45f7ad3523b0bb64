namespace Kelp;

/// <summary>Shows one of its children, chosen when it starts, and hides the others.</summary>
public sealed class RandomChildrenSwitcher : Script
{
    public SceneObject? ActiveObject { get; private set; }

    protected override void OnStarted()
    {
        var children = Transform.GetChildTransforms();
        children.ForEach(GameplaySugar.Off);
        ActiveObject = children.GetRandomElement().Object;
        ActiveObject.On();
    }
}
