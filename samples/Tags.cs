namespace Kelp.Showcase;

/// <summary>Words that float over something in the world.</summary>
internal static class Tags
{
    private const int TagOrder = 20;
    private const float Size = 0.6f;

    /// <summary>Every agent names its state over its head.</summary>
    public static GeneralAISettings AgentSettings() => AgentSettings(height: 1.8f, Size);

    public static GeneralAISettings AgentSettings(float height, float size) => new()
    {
        fsmDebugEnabled = true,
        debugCanvasTemplate = Template.Of("State").Holding(Of("", height, size)),
    };

    public static Template Of(string text, float height, float size = Size)
    {
        var label = Widgets.Lettering(text, size, Palette.Outline);
        label.Order = TagOrder;
        return Template.Of("Tag").At(0, height).With(label, new SquareToScreen());
    }

    /// <summary>Keeps a text level and readable however its owner turns.</summary>
    private sealed class SquareToScreen : Script
    {
        private Camera _camera = null!;

        protected override void OnStarted() => _camera = Camera.Main!;

        protected override void OnAfterFrame() => Transform.Rotation = _camera.Transform.Rotation;
    }
}
