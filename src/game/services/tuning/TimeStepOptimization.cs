namespace Kelp;

/// <summary>Lengthens the physics step as the well fills, so that fewer steps run when each has more to do.</summary>
public sealed class TimeStepOptimization : SmartScript
{
    private const float SecondsBetweenChecks = 1.5f;

    /// <summary>The first row that fits counts. With more jellies than any allows, the step stays what it was.</summary>
    private static readonly (int FewerJelliesThan, float Step)[] Steps =
        [(13, 0.020f), (17, 0.021f), (20, 0.022f), (24, 0.023f), (28, 0.024f)];

    protected override void OnStarted() => Begin(FollowJellyCount());

    private static IEnumerable<Wait> FollowJellyCount()
    {
        Clock.PhysicsStep = Steps[0].Step;
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            Clock.PhysicsStep = StepFor(CommonGameplayFacade._collisionsSolver.jelliesCount);
        }
    }

    private static float StepFor(int jellies)
    {
        foreach (var (limit, step) in Steps)
        {
            if (jellies < limit)
                return step;
        }

        return Clock.PhysicsStep;
    }
}
