namespace Kelp.Engine;

/// <summary>Two pairs of keys that lean a value from -1 to 1, gradually, as a stick would.</summary>
internal sealed class InputAxis((Key Arrow, Key Letter) negative, (Key Arrow, Key Letter) positive)
{
    private const float SecondsToFullLean = 0.2f;

    public float Value { get; private set; }

    public void Advance(float seconds)
    {
        float reach = seconds / SecondsToFullLean;
        Value = Math.Clamp(Pull(positive) - Pull(negative), Value - reach, Value + reach);
    }

    private static float Pull((Key Arrow, Key Letter) keys) => Input.IsHeld(keys.Arrow) || Input.IsHeld(keys.Letter) ? 1 : 0;
}
