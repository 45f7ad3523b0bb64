// The grid of vertices that carries the picture.
public abstract partial class SoftSprite
{
    private Mesh? m_SpriteMesh;
    private Color[] m_Colors = [];
    private Vector2[] m_TexCoords = [];
    private int[] m_Triangles = [];

    private protected MeshRenderer Renderer => this.Get<MeshRenderer>(canBeNull: false)!;

    private Vector2 PictureSize => IsSpriteValid() ? GetSpriteBounds().Size.XY * m_SpriteScale : Renderer.Mesh!.Bounds.Size.XY;

    /// <summary>Makes the mesh anew after a change of picture, and takes the body's present shape as the one at rest.</summary>
    public void RefreshMesh()
    {
        InitPicture();
        if (!IsBuilt)
            return;

        BindVertices();
        UpdateMesh();
    }

    public void SetFlipHorizontal(bool flip) => Flip(ref m_FlipX, flip, along: Axis.X, about: Axis.Y);

    public void SetFlipVertical(bool flip) => Flip(ref m_FlipY, flip, along: Axis.Y, about: Axis.X);

    private void InitPicture()
    {
        if (IsSpriteValid())
            InitVertices(PictureSize);
        else
            CopyVertices(Renderer.Mesh!);
        InitMesh();
    }

    /// <summary>Without a sprite, the renderer's mesh is the picture. It is copied, since others may show it too.</summary>
    private void CopyVertices(Mesh given)
    {
        (m_Vertices, m_InitialVertexPositions) = ([.. given.Vertices], [.. given.Vertices]);
        (m_Triangles, m_TexCoords, m_Colors) = ([.. given.Triangles], [.. given.TexCoords], [.. given.Colors]);
        m_SpriteScale = Vector2.One;
    }

    private void InitVertices(Vector2 size)
    {
        var (columns, rows) = GridFor(size);
        var turn = Quaternion.AboutZ(m_SpriteRotation);
        m_Vertices = [.. GridFractions(size).Select(fraction => turn * (fraction * size - size / 2).WithZ(0))];
        m_InitialVertexPositions = [.. m_Vertices];
        // The material carries the colour. Vertices of that colour too would tint the picture with it twice.
        m_Colors = [];
        m_TexCoords = TexCoordsFor(size);

        var triangles = new List<int>();
        for (int x = 0; x < columns - 1; x++)
        {
            for (int a = x * rows, b = a + rows; a < (x + 1) * rows - 1; a++, b++)
                triangles.AddRange(a, a + 1, b + 1, b, a, b + 1);
        }

        // Room for a quad at every vertex. Those of the last row and column stay without area.
        m_Triangles = new int[6 * m_Vertices.Length];
        triangles.CopyTo(m_Triangles);
    }

    private void InitMesh()
    {
        Renderer.Mesh = m_SpriteMesh = new Mesh
        {
            Name = "SoftSprite Mesh",
            Vertices = m_Vertices,
            TexCoords = m_TexCoords,
            Triangles = m_Triangles,
            Colors = m_Colors,
        };
        m_SpriteMesh.RecalculateBounds();
        m_SpriteMesh.RecalculateNormals();
    }

    private void UpdateMesh()
    {
        // A body at rest costs nothing beyond the look at its points.
        if (IsTimeToUpdate(_gameData.updateSoftSpriteMeshFrameDelay) && !Deform(m_CentralBodyOffset.WithZ(0)))
            return;

        if (IsTimeToUpdate(_gameData.updateSoftSpriteVerticesFrameDelay))
            m_SpriteMesh!.Vertices = m_Vertices;

        if (IsTimeToUpdate(_gameData.updateSoftSpriteBoundsNormalsFrameDelay))
        {
            m_SpriteMesh!.RecalculateBounds();
            m_SpriteMesh.RecalculateNormals();
        }
    }

    private void Flip(ref bool isFlipped, bool flip, Axis along, Axis about)
    {
        if (isFlipped == flip)
            return;

        isFlipped = flip;
        UpdateTextureCoords();
        for (int a = 0; a < m_InitialAttachPointPositions.Length; a++)
        {
            m_InitialAttachPointPositions[a][(int)along] *= -1;
            _attachedAngles[a][(int)about] = flip ? 180 : 0;
            m_AttachPoints[a].LocalAngles = _attachedAngles[a];
        }
    }

    private void UpdateTextureCoords()
    {
        if (IsSpriteValid())
            m_SpriteMesh?.TexCoords = m_TexCoords = TexCoordsFor(PictureSize);
    }

    private Vector2[] TexCoordsFor(Vector2 size)
    {
        GetMinMaxTextureRect(out var min, out var max);
        return [.. GridFractions(size)
            .Select(at => new Vector2(m_FlipX ? 1 - at.X : at.X, m_FlipY ? 1 - at.Y : at.Y))
            .Select(at => FixupTextureCoordinates(at, min, max))];
    }

    private static Vector2 FixupTextureCoordinates(Vector2 at, Vector2 min, Vector2 max) => min + (max - min) * at;

    private (int Columns, int Rows) GridFor(Vector2 size)
    {
        // Divided in this order, the shorter side comes out at exactly the density.
        var counts = size / Math.Min(size.X, size.Y) * m_VertexDensity;
        return ((int)MathF.Ceiling(counts.X), (int)MathF.Ceiling(counts.Y));
    }

    /// <summary>Where each vertex lies within the picture, from 0 to 1, column by column.</summary>
    private IEnumerable<Vector2> GridFractions(Vector2 size)
    {
        var (columns, rows) = GridFor(size);
        var cells = new Vector2(columns - 1, rows - 1);
        return Enumerable.Range(0, columns * rows).Select(i => new Vector2(i / rows, i % rows) / cells);
    }
}
