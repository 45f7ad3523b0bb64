/*
 * Turns contact and trigger hooks into lines such as "entered Jelly", kept in the order they
 * arrive so that a test can compare the whole sequence.
 */
namespace Kelp.Tests;

/// <summary>Writes down what physics tells it, by the name of the other object.</summary>
public sealed class Witness : Script
{
    public List<string> Heard { get; } = [];

    public Action<Component>? Reaction { get; set; }

    protected override void OnContact(Contact2D contact) => Note("hit", contact.Other);

    protected override void OnContact(Contact3D contact) => Note("hit", contact.Other);

    protected override void OnTriggerEntered(Collider3D other) => Note("entered", other);

    protected override void OnTriggerExited(Collider3D other) => Note("exited", other);

    private void Note(string what, Component other)
    {
        // Recorded before the reaction runs, so a reaction finds its own event already listed.
        Heard.Add($"{what} {other.Object.Name}");
        Reaction?.Invoke(other);
    }
}
