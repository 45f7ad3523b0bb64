namespace Kelp.Tests;

/// <summary>Bits of interface to press and to read.</summary>
public static class Pads
{
    /// <summary>Where every <see cref="Pad"/> lies.</summary>
    public static readonly Vector2 Middle = Display.Center;

    public static readonly Vector2 Aside = new(50, 50);

    public static Template Canvas(params Template[] elements) => Template.Of("Canvas").With(new UiCanvas()).Holding(elements);

    /// <summary>A square in the middle of the screen that takes the pointer.</summary>
    public static Template Pad(params Component[] components) =>
        Template.Of("Pad").With(new UiBox(), new UiImage { TakesPointer = true }).With(components);

    /// <summary>Plays for a second, long enough for any punch, and tells whether the object's size changed meanwhile.</summary>
    public static bool SeesPunch(this TestLaunch game, Transform target)
    {
        var sizes = new HashSet<Vector3> { target.LocalScale };
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            sizes.Add(target.LocalScale);
        }

        return sizes.Count > 1;
    }
}
