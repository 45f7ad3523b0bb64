/*
 * Owns the SDL renderer of the window and draws one finished frame per call to Draw: first the
 * backdrop and bars, then the vertices converted to pixels, then the batches in their order, and
 * last the present. The texture cache hangs on the same renderer and copies a texture when a batch
 * first needs it, unless Upload has done so earlier.
 */
using System.Runtime.InteropServices;

namespace Kelp.Desktop;

/// <summary>Shows draw lists in the window, between bars if the window is not of the screen's shape.</summary>
internal sealed unsafe class Presenter : IDisposable
{
    private static readonly Color BarShade = new(0.35f, 0.35f, 0.35f);

    private readonly GameWindow _window;
    private readonly SDL_Renderer* _renderer;
    private readonly Blending _blending;
    private readonly TextureCache _textures;
    private readonly List<SDL_Vertex> _vertices = [];

    public Presenter(GameWindow window)
    {
        _window = window;
        _renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (_renderer is null)
            throw PlatformFailure.WithReason("nothing can draw into its window");

        // The draw mode, the tints and the texture copies share one Blending, so that they agree
        // on whether colours are premultiplied. The software renderer goes without that, and
        // without vertical sync.
        bool isAccelerated = SDL_GetRendererName(_renderer) != "software";
        _blending = new Blending(IsPremultiplied: isAccelerated);
        _textures = new TextureCache(_renderer, _blending);
        SDL_SetRenderDrawBlendMode(_renderer, _blending.Mode);
        SDL_SetRenderVSync(_renderer, isAccelerated ? 1 : 0);
    }

    /// <summary>
    /// Asking for level 0 is enough, as the cache copies all levels of a texture at its first miss.
    /// </summary>
    public void Upload(Texture texture) => _textures.Find(texture, level: 0);

    public void Draw(DrawList frame)
    {
        // Read once, so that the backdrop and the vertices of a frame use the same area.
        var viewport = _window.Viewport;
        DrawBackdrop(frame.Background, viewport);
        PlaceVertices(frame.Vertices, viewport);
        foreach (var batch in frame.Batches)
            DrawBatch(batch, frame.Indices.Slice(batch.FirstIndex, batch.IndexCount));
        SDL_RenderPresent(_renderer);
    }

    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private void DrawBackdrop(Color background, Viewport viewport)
    {
        // Set before anything is drawn: the fill below covers just this area, and vertices count
        // from its corner, which is why ToPixels adds no offset.
        var area = new SDL_Rect { x = viewport.Left, y = viewport.Top, w = viewport.Width, h = viewport.Height };
        SDL_SetRenderViewport(_renderer, &area);

        // Clearing takes no notice of the viewport; all other drawing is clipped to it.
        bool hasBars = _window.PixelSize != (viewport.Width, viewport.Height);
        // With bars, the clear paints the whole window in the darker shade, and the fill then
        // restores the background inside the viewport. A red of 0.8 becomes 0.28 on the bars.
        UseColor(hasBars ? background * BarShade : background);
        SDL_RenderClear(_renderer);
        if (hasBars)
        {
            UseColor(background);
            SDL_RenderFillRect(_renderer, null);
        }
    }

    private void UseColor(Color color) => SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, 1);

    private void PlaceVertices(ReadOnlySpan<Vertex> vertices, Viewport viewport)
    {
        _vertices.Clear();
        foreach (var (logical, tint, texCoord) in vertices)
        {
            var position = viewport.ToPixels(logical);
            // Texture coordinates count from the bottom and SDL's from the top, so 0.25 becomes
            // 0.75.
            _vertices.Add(new SDL_Vertex
            {
                position = new SDL_FPoint { x = position.X, y = position.Y },
                color = _blending.Convert(tint),
                tex_coord = new SDL_FPoint { x = texCoord.X, y = 1 - texCoord.Y },
            });
        }
    }

    private void DrawBatch(DrawBatch batch, ReadOnlySpan<int> indices)
    {
        // Null also comes back for a texture that could not be made; its batch is then drawn in
        // its tints alone.
        var texture = batch.Texture is null ? null : _textures.Find(batch.Texture, batch.Level);
        var edges = batch.Texture is { Repeats: true }
            ? SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_WRAP
            : SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(_renderer, edges, edges);

        // Indices count from the start of the frame's whole vertex list, not of the batch, so each
        // call passes all vertices.
        fixed (SDL_Vertex* firstVertex = CollectionsMarshal.AsSpan(_vertices))
        fixed (int* firstIndex = indices)
            SDL_RenderGeometry(_renderer, texture, firstVertex, _vertices.Count, firstIndex, indices.Length);
    }
}
