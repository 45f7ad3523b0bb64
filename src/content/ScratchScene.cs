/*
 * Sets up a small scene with a camera, a pulsing title and a button that plays a sound. Definition
 * hands over a lambda, so the templates are made when it is called. The two nested components hold
 * the only behaviour.
 */
namespace Kelp.Content;

/// <summary>A little of everything that the engine does, to try a window with.</summary>
internal static class ScratchScene
{
    /// <summary>
    /// Within this class the name means this colour and hides the Ink type that makes gradients.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x14304A);

    public static SceneDefinition Definition { get; } = new("Scratch", () =>
    [
        Template.Of("Camera").At(0, 0, -10).With(new Camera { Background = Color.Hex(0x2F7FB5) }, new SoundListener()),
        Template.Of("Canvas").With(new UiCanvas()).Holding(Title(), Button()),
    ]);

    private static Template Title() => Template.Of("Title").With(
        new UiBox { Anchor = UiPoint.Top, AnchoredPosition = new(0, -260), Size = new(900, 200) },
        new TextLabel { Text = "Jelly Well", FontSize = 150, Outline = Ink },
        new Pulse());

    private static Template Button() => Template.Of("Button")
        .With(
            new UiBox { Anchor = UiPoint.Bottom, AnchoredPosition = new(0, 170), Size = new(460, 150) },
            new UiRoundedImage { Color = Color.Hex(0xFFB300), Radii = new(50), TakesPointer = true },
            new SoundSource { Clip = Sounds.Merges[0] },
            new SoundOnClick())
        .Holding(Template.Of("Caption").With(new TextLabel { Text = "Pop", FontSize = 80, Color = Ink }));

    /// <summary>
    /// Each punch lasts 1 second of the 1.5 between two, so the title comes to rest before the
    /// next.
    /// </summary>
    private sealed class Pulse : Script
    {
        protected override void OnStarted() =>
            Every(1.5f, () => Transform.PunchScale(new Vector3(0.15f), seconds: 1, vibrato: 4, elasticity: 0.5f), firstAfter: 0);
    }

    /// <summary>
    /// Needs a SoundSource on its object, which Button supplies; without one a click would throw.
    /// </summary>
    private sealed class SoundOnClick : Component, IPointerListener
    {
        public void OnClicked() => Object.First<SoundSource>()!.Play();
    }
}
