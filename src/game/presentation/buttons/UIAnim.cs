namespace Kelp.UI;

public enum UIEvent { Click, Hover }

/// <summary>Feedback for the <see cref="KButton"/> of the same object. A new tween never stops an earlier one.</summary>
public abstract class UIAnim : Component
{
    [Authored] public UIEvent eventType;
    [Authored] public float duration = 0.2f;

    /// <summary>The button has been pressed, or entered.</summary>
    public abstract void Positive();

    /// <summary>The button has been released, or left.</summary>
    public abstract void Negative();

    protected override void OnEnabled()
    {
        var button = this.Get<KButton>(canBeNull: false)!;
        var (began, ended) = eventType == UIEvent.Click
            ? (button.PointerDown, button.PointerUp)
            : (button.MouseEnter, button.MouseExit);
        began.Add(Positive);
        ended.Add(Negative);
    }
}
