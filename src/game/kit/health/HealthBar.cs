namespace Kelp.Gameplay;

/// <summary>Shows a <see cref="Health"/> on the slider of its object, in a colour that tells how much is left.</summary>
public sealed class HealthBar : Script
{
    [Authored] public Health targetHealth = null!;
    [Authored] public Gradient gradient = null!;
    [Authored] public UiImage fill = null!;

    private UiSlider slider = null!;

    protected override void OnEnabled()
    {
        slider = this.Get<UiSlider>()!;
        targetHealth.PointsChanged += UpdateSlider;
    }

    protected override void OnDisabled() => targetHealth.PointsChanged -= UpdateSlider;

    protected override void OnStarted() => InitSlider();

    private void InitSlider() => Show(targetHealth.MaxPoints);

    private void UpdateSlider() => Show(targetHealth.CurrentPoints);

    private void Show(float points)
    {
        slider.Value = points;
        slider.Maximum = targetHealth.MaxPoints;
        fill.Color = gradient.Evaluate(slider.Fraction);
    }
}
