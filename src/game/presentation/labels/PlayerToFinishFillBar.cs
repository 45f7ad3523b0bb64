namespace Kelp.UI;

/// <summary>Shows how far the player has come along a course that runs from z = 0 to the finish.</summary>
public sealed class PlayerToFinishFillBar : FillBarBase
{
    private Player _player = null!;
    private Finish _finish = null!;

    public override float Calculate() => (_player.Transform.Position.Z / _finish.Transform.Position.Z).Clamp(0, 1);

    protected override void OnStarted() => (_player, _finish) = (Scenes.First<Player>()!, Scenes.First<Finish>()!);
}
