namespace Kelp;

/// <summary>Shows a number of its children, counted from the first or from the last, and hides the others.</summary>
public sealed class NumericSiblingActivator : SmartScript
{
    [Authored] internal bool _isFromTopToBottom;

    public int ActiveChildrenCount
    {
        set
        {
            var children = Transform.GetChildTransforms();
            children.ForEach(GameplaySugar.Off);
            if (!_isFromTopToBottom)
                children.Reverse();
            children.Take(value).ForEach(GameplaySugar.On);
        }
    }
}
