namespace Kelp.Bench;

/// <summary>Every point of every jelly is at a finite position, and no jelly is outside the well.</summary>
internal sealed class WellWatch : Watch
{
    private bool _hadStagesOverlap;

    public override void BeginScene(Session session) => _hadStagesOverlap = false;

    public override void Look(Session session)
    {
        // Stages that a tester forces on top of each other drop the pile down several parts, and may outrun it.
        _hadStagesOverlap |= session.Game.Controller.RunningWinStages > 1;
        float floor = _hadStagesOverlap ? float.MinValue : Well.FloorTop - (session.IsInWinStage ? Well.PartHeight : 0);

        foreach (var jelly in session.Jellies)
        {
            var points = jelly.SoftSprite.ReferencePoints ?? [];
            if (points.Exists(point => !float.IsFinite(point.transform.Position.LengthSquared())))
                throw session.Violation($"The jelly of {Placed.Of(jelly)} has a point that is not finite.");

            // Asked the other way round, so that a centre that is not a number is outside too.
            var middle = jelly.CentralPoint.Position;
            if (!(MathF.Abs(middle.X) <= Well.HalfWidth && middle.Y >= floor && middle.Y <= Well.Reach))
                throw session.Violation($"The jelly of {Placed.Of(jelly)} is outside the well.");
        }
    }
}
