namespace Kelp.Engine;

/// <summary>Builds each frame's draw list: what the cameras see, one over the other, and the interface over all.</summary>
internal sealed class Compositor(Typeface? typeface)
{
    private readonly Painter _painter = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<Entry> _entries = [];
    private readonly Queue<Renderer> _cameIntoView = [];
    private Light? _light;
    private int _lowestCasterOrder;
    private int _picture;
    private int _arrangementGathered = -1;
    private RandomStream _bursts = new(0);

    public Typeface? Typeface => typeface;

    /// <summary>No two bursts of particles look alike, even at one time and place.</summary>
    public int NewBurstSeed() => (int)_bursts.Between(0, 1 << 30);

    public void Build(DrawList list)
    {
        _picture++;
        GatherScene();
        list.Clear(_cameras is [var first, ..] ? first.Background : Color.Black);
        foreach (var camera in _cameras)
            DrawWorld(camera, list);
        DrawInterface(list);
    }

    /// <summary>Lets go of the room that the last scene's renderers took. Nothing is left over between two frames.</summary>
    public void LetGoOfLeftScene()
    {
        _cameras.Clear();
        _entries.Clear();
        _cameras.TrimExcess();
        _entries.TrimExcess();
        _painter.LetGoOfLeftScene();
    }

    /// <summary>Waits for the frame after the sighting, by when the scripts that hear it have started.</summary>
    public void AnnounceWhatCameIntoView()
    {
        while (_cameIntoView.TryDequeue(out var renderer))
        {
            // By index: a script may add components as it hears.
            for (int i = 0; i < renderer.Object.Components.Length; i++)
            {
                if (renderer.Object.Components[i] is Script { IsRunning: true } script)
                    script.HearCameIntoView();
            }
        }
    }

    private void GatherScene()
    {
        _cameras.Clear();
        _entries.Clear();
        (_light, _lowestCasterOrder) = (null, int.MaxValue);

        // What the last walk found below each object holds until objects are arranged anew: then all are looked at.
        var scenes = Runtime.Current.Scenes;
        bool marksHold = _arrangementGathered == scenes.Arrangement;
        _arrangementGathered = scenes.Arrangement;
        foreach (var root in scenes.Roots)
            Gather(root, above: null, marksHold);
    }

    /// <returns>Whether anything at or below the part might be drawn.</returns>
    private bool Gather(SceneObject part, Entry? above, bool marksHold)
    {
        if (marksHold && !part.MayShowBelow)
            return false;
        // Not looked into, so not ruled out.
        if (!part.IsOn || (part.IsInPicture && UiCanvas.BeginsAt(part)))
            return part.MayShowBelow = true;

        Entry? own = null;
        foreach (var component in part.IsInPicture ? part.Components : [])
        {
            if (!component.IsRunning)
                continue;

            if (component is Renderer renderer)
            {
                var entry = Enter(renderer, own ?? above);
                own ??= entry;
            }
            else if (component is Camera camera)
            {
                _cameras.InsertByOrder(camera, static camera => camera.Order);
            }
            else if (component is Light light)
            {
                _light ??= light;
            }
        }

        bool mayShow = part.IsInPicture;
        foreach (var child in part.Transform.ChildSpan)
            mayShow |= Gather(child.Object, own ?? above, marksHold);
        return part.MayShowBelow = mayShow;
    }

    private Entry Enter(Renderer renderer, Entry? above)
    {
        var entry = renderer.SortsWithParent && above is { } parent
            ? parent with { Renderer = renderer, OrderInFamily = parent.OrderInFamily + renderer.Order }
            : new Entry(renderer, Head: renderer, Family: _entries.Count, OrderInFamily: 0);
        _entries.Add(entry);
        if (renderer.CastsShadow)
            _lowestCasterOrder = Math.Min(_lowestCasterOrder, entry.Head.Order);
        return entry;
    }

    private void DrawWorld(Camera camera, DrawList list)
    {
        var lens = camera.Lens;
        _painter.Begin(list, lens, _light, _lowestCasterOrder);
        foreach (var (renderer, head, family, orderInFamily) in _entries)
        {
            if (!camera.Layers.Contains(renderer.Object.Layer))
                continue;

            var rank = new Rank(head.Order, lens.DepthOf(head.Transform.Position), family, orderInFamily);
            if (_painter.Draw(renderer, rank))
                NoteSeen(renderer);
        }

        _painter.End();
    }

    private void DrawInterface(DrawList list)
    {
        _painter.Begin(list, Lens.Screen);
        foreach (var renderer in Runtime.Current.Ui.BackToFront())
            _painter.Draw(renderer, rank: default);
        _painter.End();
    }

    private void NoteSeen(Renderer renderer)
    {
        if (renderer.LastSeen is not { } last || last < _picture - 1)
            _cameIntoView.Enqueue(renderer);
        renderer.LastSeen = _picture;
    }

    /// <param name="Head">The renderer that this one sorts with, which is itself unless it sorts with its parent.</param>
    private readonly record struct Entry(Renderer Renderer, Renderer Head, int Family, int OrderInFamily);
}
