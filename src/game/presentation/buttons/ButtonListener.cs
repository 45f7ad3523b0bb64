namespace Kelp.UI;

/// <summary>A reaction to a click on the <see cref="KButton"/> of the same object.</summary>
public abstract class ButtonListener : SmartScript
{
    public KButton Button { get; set; } = null!;

    public abstract void OnClick();

    protected override void OnEnabled()
    {
        Button = Get<KButton>(canBeNull: false)!;
        Button.Clicked.Add(OnClick);
    }

    protected override void OnDisabled() => Button.Clicked.Remove(OnClick);
}
