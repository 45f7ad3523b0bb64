namespace Kelp.Content;

/// <summary>A row of stars that light up as far as the pointer. A click on one settles it: thanks, and the dialog goes.</summary>
internal sealed class StarRating : Script
{
    private const float ThankingSeconds = 1;

    /// <summary>Each lies on an unlit star, which is the button.</summary>
    [Authored] internal SceneObject[] _litStars = [];

    [Authored] internal TextLabel _caption = null!;

    private bool _isRated;

    public void Preview(int stars)
    {
        if (_isRated)
            return;

        for (int i = 0; i < _litStars.Length; i++)
            _litStars[i].IsOn = i < stars;
    }

    public void Rate(int stars)
    {
        Preview(stars);
        _isRated = true;
        Begin(ThankAndClose());
    }

    private IEnumerable<Wait> ThankAndClose()
    {
        _caption.Text = "Thank you!";
        yield return Wait.RealSeconds(ThankingSeconds);
        Object.FirstAbove<Dialog>()!.Close();
    }
}
