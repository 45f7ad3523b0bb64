/*
 * Draws one label in a 300 by 100 box on a canvas and inspects the resulting vertices, batches and
 * drawn area. A helper launches the game and steps it once, so a first picture exists before a
 * test looks at it or changes the label.
 */
namespace Kelp.Tests;

public class TextLabelTests
{
    [Fact]
    public void Colour_tags_colour_their_stretch_and_fade_with_the_label()
    {
        using var game = Show(new TextLabel { Text = "a<color=#ff0000>b</color>×<b", Color = new Color(1, 1, 1, 0.5f) });

        var (white, red) = (new Color(0.5f, 0.5f, 0.5f, 0.5f), new Color(0.5f, 0, 0, 0.5f));
        // Tints are multiplied by the label's alpha of 0.5. Four vertices make a glyph, and there
        // are five glyphs because the unfinished tag at the end is drawn as plain text.
        Assert.Equal([white, red, white, white, white], game.Runtime.DrawList.Vertices.ToArray().Chunk(4).Select(v => v[0].Tint));
    }

    [Theory]
    [InlineData(false, 20, 60)]
    [InlineData(true, 250, 350)]
    public void A_long_text_shrinks_or_wraps_to_its_box(bool wraps, float leastHeight, float mostHeight)
    {
        using var game = Show(new TextLabel { Text = "Merge equal jellies", FontSize = 90, Wraps = wraps });

        // Both ways keep to the width of 300, but wrapping lets the lines grow taller than the
        // box's 100, where shrinking stays within it.
        Assert.InRange(game.DrawnArea.Size.X, 260, 320);
        Assert.InRange(game.DrawnArea.Size.Y, leastHeight, mostHeight);
        Assert.InRange(game.DrawnArea.Center.X, 530, 550);
    }

    [Fact]
    public void A_text_that_would_shrink_out_of_sight_is_not_painted()
    {
        using var game = Show(new TextLabel { Text = new string('8', 30_000) });

        Assert.Equal(0, game.Runtime.DrawList.Vertices.Length);
    }

    [Fact]
    public void A_changing_label_with_outline_and_shadow_is_one_batch_and_allocates_nothing()
    {
        var label = new TextLabel { Text = "2048", Outline = Color.Black, Shadow = Color.Black };
        using var game = Show(label);
        float width = game.DrawnArea.Size.X;

        // Counting starts after the first picture, so what the launch and first drawing allocate
        // is left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        label.Text = "16";
        game.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, game.Runtime.DrawList.Batches.Length);
        Assert.True(game.DrawnArea.Size.X < width);
    }

    private static TestLaunch Show(TextLabel label)
    {
        var canvas = Pads.Canvas(Template.Of("Label").With(new UiBox { Size = new(300, 100) }, label));
        var game = new TestLaunch(
            TestLaunch.GameOf(new SceneDefinition("Test", () => [canvas])) with { Typeface = Typefaces.Bold });
        game.Step();
        return game;
    }
}
