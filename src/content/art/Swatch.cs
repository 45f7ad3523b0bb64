namespace Kelp.Content;

/// <summary>One material's colours, from its lit side to its outline. White text on it is outlined in the deep one.</summary>
public sealed record Swatch(Color Light, Color Main, Color Shade, Color Deep)
{
    public Color Bright => Color.Lerp(Main, Light, 0.45f);

    public static Swatch Hex(int light, int main, int shade, int deep) =>
        new(Color.Hex(light), Color.Hex(main), Color.Hex(shade), Color.Hex(deep));
}
