namespace Kelp.Tests;

/// <summary>Reads a draw list as a player would see it.</summary>
public static class Drawn
{
    extension(TestLaunch launch)
    {
        /// <summary>The tints of the triangles over a point of the screen, from back to front.</summary>
        public Color[] TintsAt(float x, float y)
        {
            var list = launch.Runtime.DrawList;
            var vertices = list.Vertices.ToArray();
            return [.. list.Indices.ToArray().Select(index => vertices[index]).Chunk(3)
                .Where(triangle => Covers(triangle, new Vector2(x, y)))
                .Select(triangle => triangle[0].Tint)];
        }

        /// <summary>The part of the screen that holds everything drawn.</summary>
        public Rect DrawnArea
        {
            get
            {
                var box = BoundingBox.Around([.. launch.Runtime.DrawList.Vertices.ToArray().Select(v => v.Position.WithZ(0))]);
                return new Rect(box.Min.XY, box.Size.XY);
            }
        }
    }

    /// <summary>A texture for a run without a window, in which asking for pixels is a fault.</summary>
    public static Texture Unpainted(int width, int height) =>
        new("Unpainted", width, height, () => throw new InvalidOperationException("The pixels were asked for."));

    private static bool Covers(Vertex[] triangle, Vector2 point)
    {
        return Math.Abs(Side(0, 1) + Side(1, 2) + Side(2, 0)) == 3;

        int Side(int from, int to) =>
            Math.Sign(Vector2.Cross(triangle[to].Position - triangle[from].Position, point - triangle[from].Position));
    }
}
