/*
 * Plays a FadeoutLifetimer on the simulated clock and checks that its object goes at the drawn
 * lifetime, with the image beside it fading only near the end.
 */
namespace Kelp.Tests;

public sealed class LifetimerTests : KitTest
{
    [Fact]
    public void An_object_fades_out_and_goes_after_its_drawn_lifetime()
    {
        var image = new UiImage();
        var timer = Game.Add(new FadeoutLifetimer { lifetime = new(2, 4) }, image);

        Game.Play(0.5f);
        Assert.Equal(1, image.Color.A);
        Game.PlayUntil(() => timer.IsDestroyed);

        Assert.InRange(timer.CalculatedLifetime, 2, 4);
        Assert.Equal(timer.CalculatedLifetime, Clock.Time, 0.02f);
        Assert.Equal(0, image.Color.A, 0.01f);
    }

    /// <summary>
    /// A lifetime of 0 keeps the object for good here, while 0.3 removes it with its image still
    /// opaque.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.3f, true)]
    public void With_no_time_left_to_fade_nothing_fades(float lifetime, bool goes)
    {
        var image = new UiImage();
        var timer = Game.Add(new FadeoutLifetimer { lifetime = new(lifetime) }, image);

        Game.Play(2);

        Assert.Equal((goes, 1), (timer.IsDestroyed, image.Color.A));
    }
}
