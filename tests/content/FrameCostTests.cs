/*
 * Measures what two seconds of play allocate with awake jellies in the well, and uses reflection
 * to find pictures that are absent from the game definition's textures.
 */
using System.Reflection;

namespace Kelp.Tests;

public class FrameCostTests
{
    [Theory]
    [InlineData("watching")]
    [InlineData("aiming")]
    [InlineData("waiting for room to throw")]
    public void A_frame_in_which_jellies_only_move_allocates_nothing(string player)
    {
        using var game = TestGame.Fresh();
        // Taken out before the measurement, so that its work during play is not counted.
        Scenes.First<JelliesPositionSaveAndLoad>()!.Remove();

        // The physics library's pools grow to the most contacts that it has seen, so it is shown a larger pile first.
        var pile = AwakePile.Fill(game, jellies: 15);
        // Indexes 10 to 14 are killed, then dropped from the list, which leaves ten jellies.
        pile.Jellies[10..].ForEach(jelly => jelly.Kill(immediately: true));
        pile.Jellies.RemoveRange(10, 5);

        // With a required distance as large as the well's reach, a released jelly keeps waiting
        // for room.
        GameplaySettings.Instance.jellyDistanceToAbleToThrow = Well.Reach;
        if (player != "watching")
            game.Aim(1);
        if (player == "waiting for room to throw")
            game.Release();

        Assert.Equal(0, Allocations.Of(() => game.Play(seconds: 2)));
    }

    [Fact]
    public void Every_picture_that_the_content_holds_is_painted_before_play()
    {
        var pictures = typeof(Art).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<Sprite> ?? (value is Sprite sprite ? [sprite] : []));

        // An empty sequence would let the next check pass without comparing anything.
        Assert.NotEmpty(pictures);
        Assert.Empty(pictures.Select(sprite => sprite.Texture).Except(JellyWellGame.Definition.Textures));
    }
}
