using System.Runtime.CompilerServices;

/// <summary>How much each of some followers moves with each point of a soft body: the nearer, the more, and 1 in all.</summary>
internal sealed class PointWeights
{
    private readonly float[] _weights;
    private readonly int _pointCount;

    public PointWeights(ReadOnlySpan<Vector3> followers, ReadOnlySpan<Vector3> points, float exponent)
    {
        _pointCount = points.Length;
        _weights = new float[followers.Length * points.Length];
        for (int i = 0; i < followers.Length; i++)
            Weigh(followers[i], points, exponent, RowOf(i));
    }

    /// <summary>How far a follower moves when the points move by these offsets.</summary>
    public Vector3 Blend(int follower, ReadOnlySpan<Vector3> offsets) => Sum(RowOf(follower), offsets[.._pointCount]);

    /// <summary>Moves every follower from where it rests, by the points' offsets and then by a shift shared by all.</summary>
    public void Blend(ReadOnlySpan<Vector3> offsets, ReadOnlySpan<Vector3> rests, Vector3 shift, Span<Vector3> followers)
    {
        offsets = offsets[.._pointCount];
        followers = followers[..rests.Length];
        var weights = _weights.AsSpan(0, rests.Length * _pointCount);
        for (int i = 0; i < followers.Length; i++, weights = weights[_pointCount..])
            followers[i] = rests[i] + Sum(weights, offsets) + shift;
    }

    // Two sums, so that each addition need not wait for the one before.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Sum(ReadOnlySpan<float> weights, ReadOnlySpan<Vector3> offsets)
    {
        var (even, odd) = (Vector3.Zero, Vector3.Zero);
        int i = 0;
        for (; i + 1 < offsets.Length; i += 2)
        {
            even += offsets[i] * weights[i];
            odd += offsets[i + 1] * weights[i + 1];
        }

        if (i < offsets.Length)
            even += offsets[i] * weights[i];
        return even + odd;
    }

    private Span<float> RowOf(int follower) => _weights.AsSpan(follower * _pointCount, _pointCount);

    private static void Weigh(Vector3 follower, ReadOnlySpan<Vector3> points, float exponent, Span<float> weights)
    {
        float nearest = float.MaxValue;
        foreach (var point in points)
            nearest = Math.Min(nearest, follower.DistanceTo(point));

        // Measured against the nearest point, no weight exceeds 1, even for a follower that lies on several points.
        float sum = 0;
        for (int i = 0; i < points.Length; i++)
        {
            float distance = follower.DistanceTo(points[i]);
            sum += weights[i] = distance == nearest ? 1 : MathF.Pow(nearest / distance, exponent);
        }

        foreach (ref float weight in weights)
            weight /= sum;
    }
}
