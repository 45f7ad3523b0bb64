namespace Kelp.Engine;

/// <summary>Where and how one mesh is to show.</summary>
/// <param name="IsMirrored">Whether a negative scale has turned its triangles' fronts to the back.</param>
internal readonly record struct Showing(Matrix4x4 ToWorld, Covering Covering, Rank Rank, bool IsMirrored, bool SortsByTriangle);
