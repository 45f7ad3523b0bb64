namespace Kelp.Harness;

/// <summary>Keeps a pile of jellies that never merge on the move, by rocking it from side to side.</summary>
public sealed class AwakePile : Script
{
    private const int JelliesInRow = 5;
    private const int LevelsInPile = 3;
    private const float Spacing = 1.25f;
    private const float DropHeight = 6;
    private const float SecondsBetweenRows = 1;
    private const float SecondsToSettle = 4;
    private const float Strength = 30;
    private const float RadiansPerStep = 0.1f;

    public List<Jelly> Jellies { get; } = [];

    public int StepsTaken { get; private set; }

    /// <summary>Fills the well row by row, so that the game adapts to the count as it does in play.</summary>
    /// <param name="afterFrame">Runs after each frame of the filling.</param>
    public static AwakePile Fill(TestGame game, int jellies, Action<AwakePile>? afterFrame = null)
    {
        // Out of the way of the rows that fall past it.
        game.Held!.SetPosition(Vector3.Up * (DropHeight + Spacing));
        var pile = game.Add(new AwakePile());
        foreach (int[] row in Enumerable.Range(0, jellies).Chunk(JelliesInRow))
        {
            pile.Jellies.AddRange(row.Select(index => Drop(game, index)));
            Play(SecondsBetweenRows);
        }

        Play(SecondsToSettle);
        return pile;

        void Play(float seconds)
        {
            for (int frame = 0; frame < MathF.Round(seconds / game.FrameTime); frame++)
            {
                game.Step();
                afterFrame?.Invoke(pile);
            }
        }
    }

    /// <summary>The sideways force on the middle of every jelly during a step.</summary>
    public static float PushAt(int step) => Strength * MathF.Sin(step * RadiansPerStep);

    protected override void OnPhysicsStep()
    {
        var push = Vector2.UnitX * PushAt(StepsTaken++);
        foreach (var jelly in Jellies)
            jelly.SoftSprite.CentralPoint?.Body2D!.AddForce(push);
    }

    private static Jelly Drop(TestGame game, int index)
    {
        var jelly = game.Place(index % LevelsInPile, (index % JelliesInRow - JelliesInRow / 2) * Spacing, DropHeight);
        jelly.canMerge = false;
        CommonGameplayFacade._collisionsSolver.jelliesCount++;
        return jelly;
    }
}
