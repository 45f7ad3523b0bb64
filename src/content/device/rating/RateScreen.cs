/*
 * Builds the dialog that asks for a rating. StarRating lights the stars and takes the click, while
 * each Star binds its own count to the pointer events. After a click the script thanks the player,
 * then looks for the Dialog above it and closes that, so the stars must stay inside the modal.
 */
namespace Kelp.Content;

internal static class RateScreen
{
    private const int Stars = 5;
    private const float StarSize = 140;

    public static Template Build()
    {
        var dialog = new Dialog();
        var caption = Widgets.Print("Tap a star to rate the game", 44);
        // The slots are null at first. Star fills slot count - 1, so the array and the range below
        // must have the same length.
        var rating = new StarRating { _caption = caption, _litStars = new SceneObject[Stars] };
        return Dialogs.Modal(
            "Rate dialog",
            dialog,
            new Vector2(880, 1120),
            Widgets.Image(MascotArt.Happy, 420).At(0, 290),
            Widgets.Text(Widgets.Print("Enjoying Jelly Well?", 68), width: 740).At(0, 40),
            Widgets.Text(caption, width: 740).At(0, -45),
            Template.Of("Stars").At(0, -185).With(rating)
                .Holding(Enumerable.Range(1, Stars).Select(count => Star(count, rating))),
            Dialogs.Button("Not now", WindowArt.OrangeButton, new Vector2(480, 144), 58, dialog.Close).At(0, -390));
    }

    private static Template Star(int count, StarRating rating)
    {
        // Slightly larger than the dim star beneath, to cover its rim.
        var lit = Widgets.Image(IconArt.Star, StarSize + 4).Hidden();
        rating._litStars[count - 1] = lit.Object;
        // Five stars stand from -280 to 280. Each target is as wide as the spacing, so there is no
        // gap between neighbours.
        return Widgets.Target($"Star {count}", new Vector2(StarSize)).At((count - (Stars + 1) / 2f) * StarSize, 0)
            .With(new KButton
            {
                MouseEnter = { () => rating.Preview(count) },
                MouseExit = { () => rating.Preview(0) },
                Clicked = { () => rating.Rate(count) },
            })
            .Holding(Widgets.Image(IconArt.Star, StarSize).Tinted(Palette.Steel.Shade.Faded(0.3f)), lit);
    }
}
