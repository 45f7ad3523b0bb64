/*
 * Gives the inherited following its target, the first Player found at start.
 */
namespace Kelp;

/// <summary>Follows the scene's player.</summary>
public sealed class PlayerHook : TransformHook
{
    protected override void OnStarted()
    {
        base.OnStarted();
        Target = Scenes.First<Player>()!.Transform;
    }
}
