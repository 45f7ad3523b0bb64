/*
 * Picks phrases once, when the object starts, and leaves the texts alone afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kelp.UI;

/// <summary>Gives each text on its object one of a few phrases.</summary>
public sealed class RandomPhraseLabel : Script
{
    [Authored] internal string[] _phrases = [];

    [SuppressMessage("Usage", "CA2201", Justification = "A missing text is a missing reference, and is reported as one.")]
    protected override void OnStarted()
    {
        var labels = this.Gets<TextLabel>();
        // An object without a text fails here instead of silently showing nothing.
        if (labels.Length == 0)
            throw new NullReferenceException("text wanted to have default font");

        // Each label draws separately, so two can show the same phrase.
        foreach (var label in labels)
            label.Text = _phrases.GetRandomElement();
    }
}
