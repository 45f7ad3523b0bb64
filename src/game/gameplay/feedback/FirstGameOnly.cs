namespace Kelp;

/// <summary>Hides its object, a hint as a rule, from a player whose save shows that they have played before.</summary>
public sealed class FirstGameOnly : Script
{
    protected override void OnCreated()
    {
        if (CommonLazyFacade._db.PassedLevels.Value > 0 || JelliesPositionSaveAndLoad.HasBoardToRestore)
            Object.Off();
    }
}
