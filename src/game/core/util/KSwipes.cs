namespace Kelp.Utilities;

public enum SwipeDirection { Up, Down, Left, Right }

/// <param name="startPosition">Where the finger is now.</param>
/// <param name="endPosition">Where it came from.</param>
public readonly record struct SwipeData(Vector2 startPosition, Vector2 endPosition, SwipeDirection direction);

/// <summary>Turns the movement of touches into four-way swipes.</summary>
public sealed class KSwipes : Script
{
    [Authored] public bool detectSwipeOnlyAfterRelease;

    /// <summary>In screen pixels along one axis.</summary>
    [Authored] public float minDistanceForSwipe = 10;

    /// <summary>The latest position of the touch.</summary>
    private Vector2 fingerDownPosition;

    /// <summary>Where the touch began, or where the last swipe was recognised.</summary>
    private Vector2 fingerUpPosition;

    public static event Action<SwipeData>? SwipeHappened;

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Stage == TouchStage.Began)
                fingerUpPosition = fingerDownPosition = touch.Position;
            else if (touch.Stage == TouchStage.Ended || (touch.Stage == TouchStage.Moved && !detectSwipeOnlyAfterRelease))
                DetectSwipeTo(touch.Position);
        }
    }

    private void DetectSwipeTo(Vector2 position)
    {
        fingerDownPosition = position;
        var moved = fingerDownPosition - fingerUpPosition;
        var reach = Vector2.Abs(moved);
        if (Math.Max(reach.X, reach.Y) <= minDistanceForSwipe)
            return;

        var direction = reach.Y > reach.X
            ? moved.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : moved.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        SwipeHappened?.Invoke(new SwipeData(fingerDownPosition, fingerUpPosition, direction));
        fingerUpPosition = fingerDownPosition;
    }
}
