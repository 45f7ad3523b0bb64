namespace Kelp.UI;

/// <summary>A raised button, whose face sinks onto its base while it is pressed.</summary>
public sealed class SpriteButton : KButton
{
    [Authored] public UiBox foreground = null!;
    [Authored] public UiBox background = null!;
    [Authored] public TextLabel? text;

    private Vector2 releasePosition;
    private Vector2 pressPosition;
    private UiBox? textRect;
    private bool _isPressed;

    public void SetPressed() => Show(isPressed: true);

    public void SetReleased() => Show(isPressed: false);

    protected override void OnEnabled()
    {
        releasePosition = foreground.AnchoredPosition;
        pressPosition = background.AnchoredPosition;
        textRect = text?.Get<UiBox>();
        PointerDown.Add(SetPressed);
        PointerUp.Add(SetReleased);
    }

    protected override void OnDisabled()
    {
        PointerDown.Remove(SetPressed);
        PointerUp.Remove(SetReleased);

        // No release will be heard, and the next enabling would take the sunken face for the raised one.
        if (_isPressed)
            SetReleased();
    }

    private void Show(bool isPressed)
    {
        _isPressed = isPressed;
        var position = isPressed ? pressPosition : releasePosition;
        foreground.AnchoredPosition = position;
        textRect?.AnchoredPosition = position;
        background.Object.IsOn = !isPressed;
    }
}
