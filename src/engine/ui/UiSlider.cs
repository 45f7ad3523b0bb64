namespace Kelp.Engine;

/// <summary>Shows a value between 0 and a maximum by how far an image is filled.</summary>
public sealed class UiSlider : Component
{
    [Authored] public UiImage? Fill { get; set => Change(ref field, value); }

    [Authored] public float Maximum { get; set => Change(ref field, value); } = 1;

    /// <summary>Limited when it is read, so that a value and a maximum that grow together may be set in either order.</summary>
    [Authored] public float Value { get => MathF.Max(0, MathF.Min(field, Maximum)); set => Change(ref field, value); }

    /// <summary>The value over the maximum.</summary>
    public float Fraction => Maximum > 0 ? Value / Maximum : 0;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Fill?.FillAmount = Fraction;
    }
}
