namespace Kelp.UI;

/// <summary>Marks a text as one in the default typeface. It does nothing in play.</summary>
public sealed class DefaultFontInjection : Component
{
    [Authored] internal bool _isOn = true;
}
