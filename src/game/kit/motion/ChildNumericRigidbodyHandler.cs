namespace Kelp;

/// <summary>Holds a stack of bodies still, and lets go of as many of them as it is told.</summary>
public sealed class ChildNumericRigidbodyHandler : SmartScript
{
    /// <summary>Counts from the last body backwards.</summary>
    [Authored] internal bool _isFromTop;
    [Authored] internal Body3D[] _children = [];

    public int ChildCount => Transform.Children.Count;

    /// <param name="action">Runs on each of those bodies before it is let go.</param>
    public void SetNonKinematicCount(int count, Action<Body3D>? action = null)
    {
        if (_children.IsNullOrEmpty())
            _children = ChildrenGets<Body3D>();

        for (int i = 0; i < count.LimitMax(_children.Length); i++)
        {
            var body = _children[_isFromTop ? ^(i + 1) : i];
            action?.Invoke(body);
            if (body.IsKinematic)
                body.IsKinematic = false;
        }
    }

    protected override void OnCreated()
    {
        foreach (var body in _children)
            body.IsKinematic = true;
    }
}
